layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;

out vec2 fromCentre;

void main()
{
    fromCentre = cornerUv;
    gl_Position = vec4(onShadowMap(position) * 2.0 - 1.0, 0.0, 1.0);
}
