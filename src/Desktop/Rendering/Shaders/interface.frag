uniform sampler2D texture0;

in vec2 uv;
in vec4 colour;
out vec4 pixel;

// The middles of panels, which are most of what a window covers, lie off the atlas and are spared the look-up.
void main()
{
    pixel = colour;
    if (uv.x >= 0.0) pixel *= textureLod(texture0, uv, 0.0);
}
