uniform sampler2D map;
uniform sampler2D ripples;
uniform sampler2D shadows;

in vec4 mapAndShadowPlace;
in vec4 swellAndRipplePlace;
out vec4 pixel;

void main()
{
    float shore = shoreDistance(texture(map, mapAndShadowPlace.xy));
    if (shore > 7.0) discard;

    vec4 lace = texture(ripples, swellAndRipplePlace.zw * 2.0);
    float shade = texture(shadows, mapAndShadowPlace.zw).g;

    // A wave rolls in every four seconds, and the collar of foam on the beach swells as it arrives.
    float wave = fract(eyeAndTime.w * 0.25 + lace.b * 0.3);
    float surge = abs(wave * 2.0 - 1.0);
    float width = 0.9 + surge * surge * (3.0 - 2.0 * surge) * 0.9 + lace.g * 0.8;
    float collar = ramp(0.15, -0.15, shore - width + lace.r * ramp(0.3, 1.8, shore) * 1.2);

    float crest = abs(shore - mix(6.0, 1.2, wave));
    float roller = ramp(0.12, -0.12, crest - (lace.g - 0.3) * 1.5 * wave) * ramp(0.0, 0.5, wave) * ramp(1.0, 0.85, wave);

    float alpha = max(collar * 0.92, roller * 0.6) * ramp(-3.8, -3.0, shore);
    pixel = vec4((1.0 - shade * vec3(0.27, 0.2, 0.1)) * alpha, alpha);
}
