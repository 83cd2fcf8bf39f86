layout(location = 0) in vec3 position;

out vec2 uv;

void main()
{
    uv = position.xz;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
