uniform sampler2D shadows;

in vec4 paint;
in vec4 shadowPlaceAndGlow;
flat in vec4 fillAndSun;
out vec4 pixel;

const vec3 SunLight = vec3(0.42, 0.37, 0.17);
const float DeepestSeen = -7.0;

void main()
{
    float height = shadowPlaceAndGlow.z;
    vec2 caster = texture(shadows, shadowPlaceAndGlow.xy).rg;
    float shade = caster.g * ramp(0.6, 2.2, caster.r * TallestCaster / max(caster.g, 0.01) - max(height, 0.0));
    float sunshine = fillAndSun.a * (1.0 - shade);

    // Shade is partly lit by what surrounds it, which is mostly of its own colour; without that, sand would turn grey.
    vec3 bounce = (paint.rgb - dot(paint.rgb, vec3(0.3))) * (0.42 * (1.0 - sunshine));
    vec3 light = mix(fillAndSun.rgb + bounce + SunLight * sunshine, vec3(1.05), shadowPlaceAndGlow.w);

    // Fish keep their colours near the surface; further down everything fades into the water, which is drawn later.
    float sunk = ramp(0.0, DeepestSeen, height);
    float shown = height >= 0.0 ? 1.0 : 0.9 * (1.0 - sunk * sunk * (3.0 - 2.0 * sunk));
    pixel = vec4(min(paint.rgb * light * (1.0 - sunk * vec3(0.55, 0.05, 0.0)), 1.0) * shown, shown);
}
