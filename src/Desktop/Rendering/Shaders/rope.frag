// Across the rope from -1 to 1, and along it in radii.
in vec2 uv;
in vec4 colour;
out vec4 pixel;

void main()
{
    float bulge = 1.0 - uv.x * uv.x;
    float strand = uv.y > 0.0 ? abs(fract(uv.y * 0.24 + uv.x * 0.3) * 2.0 - 1.0) : 0.0;
    float alpha = colour.a * min(bulge * 3.0, 1.0);
    pixel = vec4(colour.rgb * (0.66 + 0.42 * bulge) * (1.0 - 0.3 * strand * strand) * alpha, alpha);
}
