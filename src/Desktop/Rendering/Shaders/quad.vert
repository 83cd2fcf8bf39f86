layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColour;

out vec2 uv;
out vec2 onWater;
out vec4 colour;

void main()
{
    uv = cornerUv;
    onWater = position.xz;
    colour = cornerColour;
    gl_Position = viewProjection * vec4(position, 1.0);
}
