layout(location = 0) in vec4 positionAndGlow;
layout(location = 1) in vec4 swayAndLag;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec3 normal;
layout(location = 4) in mat3x4 rows;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 overlay;
layout(location = 9) in vec2 swing;

out vec4 paint;
out vec4 shadowPlaceAndGlow;
flat out vec4 fillAndSun;

const vec3 SkyLight = vec3(0.67, 0.69, 0.83);
const vec3 SeaLight = vec3(0.46, 0.53, 0.66);

void main()
{
    vec3 world = place(positionAndGlow.xyz, swayAndLag, swing, rows);
    gl_Position = viewProjection * vec4(world, 1.0);

    // Dividing by the squared scale keeps the normals of a stretched mesh true.
    vec3 scale = rows[0].xyz * rows[0].xyz + rows[1].xyz * rows[1].xyz + rows[2].xyz * rows[2].xyz;
    vec3 facing = normalize(vec4(normal / max(scale, 1e-8), 0.0) * rows);

    paint = colour * tint;
    paint.rgb = mix(paint.rgb, overlay.rgb, max(overlay.a, -overlay.a * (0.58 + 0.27 * facing.y)));
    shadowPlaceAndGlow = vec4(onShadowMap(world), world.y, positionAndGlow.w);
    fillAndSun = vec4(mix(SeaLight, SkyLight, facing.y * 0.5 + 0.5), ramp(-0.08, 0.95, dot(facing, sun.xyz)));
}
