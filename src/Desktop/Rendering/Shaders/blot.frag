in vec2 fromCentre;
out vec4 pixel;

// A blot has no height, so it darkens the water and nothing else.
void main()
{
    float cover = 0.6 * ramp(1.0, 0.45, length(fromCentre));
    pixel = vec4(0.0, cover, 0.0, cover);
}
