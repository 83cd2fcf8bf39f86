layout(location = 0) in vec4 positionAndGlow;
layout(location = 1) in vec4 swayAndLag;
layout(location = 4) in mat3x4 rows;
layout(location = 9) in vec2 swing;

out float height;

void main()
{
    vec3 world = place(positionAndGlow.xyz, swayAndLag, swing, rows);
    height = world.y / TallestCaster;
    gl_Position = vec4(onShadowMap(world) * 2.0 - 1.0, -height * 0.1, 1.0);
}
