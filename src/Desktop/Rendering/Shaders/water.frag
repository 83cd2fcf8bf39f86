uniform sampler2D map;
uniform sampler2D ripples;
uniform sampler2D shadows;

in vec4 mapAndShadowPlace;
in vec4 swellAndRipplePlace;
in float swellPhase;
out vec4 pixel;

const vec3 Shade = vec3(0.42, 0.27, 0.15);

void main()
{
    vec4 cell = texture(map, mapAndShadowPlace.xy);
    vec4 swell = texture(ripples, swellAndRipplePlace.xy);
    vec2 bend = swell.gb - 0.5;
    vec4 ripple = texture(ripples, swellAndRipplePlace.zw + bend * 0.17);
    float shade = texture(shadows, mapAndShadowPlace.zw + bend * shadowArea.xy * 1.5).g;

    float crest = smoothstep(0.0, 1.0, abs(fract(swellPhase + bend.y * 0.7) * 2.0 - 1.0));

    // The net of light is plain over the shallows; over the deep it comes and goes in patches, on the crests of the swell.
    float shallow = 1.0 - cell.a;
    float net = 1.0 - ramp(0.1, 0.36, ripple.r);
    float caustic = net * net * (0.015 + (0.05 + 0.17 * crest) * ramp(0.36, 0.72, swell.g) + 0.15 * shallow);
    float glint = ramp(0.0, 0.22, ripple.a - 1.0 + ramp(0.55, 1.0, swell.r) * ramp(0.4, 0.62, swell.g) * 0.7);

    vec3 colour = cell.rgb * (1.0 + (bend.x + crest * 0.36 - 0.18) * vec3(0.3, 0.2, 0.11) - ripple.r * 0.02);
    colour += (vec3(0.75, 1.0, 1.0) - colour * 0.45) * (caustic * (1.0 - shade));
    pixel = vec4(mix(colour * (1.0 - shade * Shade), vec3(1.0), glint * 0.8 * (1.0 - shade)), 1.0);
}
