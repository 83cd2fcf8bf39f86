uniform sampler2D ripples;

// Across the wake from -1 to 1, and its age from 0 to 1.
in vec2 uv;
in vec2 onWater;
in vec4 colour;
out vec4 pixel;

void main()
{
    vec4 lace = texture(ripples, onWater / 15.0);
    float across = abs(uv.x) + (lace.g - 0.5) * 0.35;
    float fresh = (1.0 - uv.y) * colour.a;

    // Thick in the two arms and right behind the stern; as it ages, holes open in it until only a net is left.
    float arms = 1.0 - ramp(0.0, 0.34, abs(across - 0.66));
    float thickness = (0.3 + 0.75 * arms + fresh * fresh * fresh * 0.55) * fresh;
    float foam = ramp(0.0, 0.14, thickness - lace.r * 0.9 - 0.04) * ramp(0.0, 0.35, fresh);
    float alpha = (foam * 0.72 + 0.18 * fresh) * ramp(0.92, 0.8, across) * ramp(0.0, 0.03, uv.y);
    pixel = vec4(colour.rgb * alpha, alpha);
}
