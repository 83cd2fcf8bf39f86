in float height;
out vec4 pixel;

void main()
{
    if (height < 0.0) discard;
    pixel = vec4(height, 1.0, 0.0, 1.0);
}
