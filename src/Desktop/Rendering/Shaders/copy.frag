uniform sampler2D picture;
uniform sampler2D water;

in vec2 uv;
out vec4 pixel;

void main()
{
    vec4 above = texture(picture, uv);
    pixel = vec4(above.rgb + texture(water, uv).rgb * (1.0 - above.a), 1.0);
}
