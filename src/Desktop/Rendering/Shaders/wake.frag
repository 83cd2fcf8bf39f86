uniform sampler2D ripples;

// Across the wake from -1 to 1, and its age from 0 to 1.
in vec2 uv;
in vec2 onWater;
in vec4 colour;
out vec4 pixel;

void main()
{
    vec4 lace = texture(ripples, onWater / 15.0);
    float across = abs(uv.x) + (lace.g - 0.5) * 0.3;
    float fresh = (1.0 - uv.y) * colour.a;

    // Thick in the two arms and right behind the stern; as it ages, holes open in it until only a net is left.
    float arms = 1.0 - ramp(0.0, 0.3, abs(across - 0.7));
    float thickness = (0.08 + 1.15 * arms + fresh * fresh * fresh * fresh * 0.7) * sqrt(fresh);
    float foam = ramp(0.0, 0.14, thickness - lace.r * 0.9 - 0.04) * ramp(0.0, 0.75, fresh);
    float alpha = (foam * 0.72 + 0.16 * fresh) * ramp(1.0, 0.85, abs(uv.x)) * ramp(0.0, 0.03, uv.y);
    pixel = vec4(colour.rgb * alpha, alpha);
}
