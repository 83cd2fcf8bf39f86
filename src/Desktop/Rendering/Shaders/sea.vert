layout(location = 0) in vec3 position;

uniform vec4 mapArea;

out vec4 mapAndShadowPlace;
out vec4 swellAndRipplePlace;
out float swellPhase;

void main()
{
    // Every drift is a whole number of tiles in the thousand seconds after which the clock starts again.
    float time = eyeAndTime.w;
    mapAndShadowPlace = vec4(position.xz * mapArea.xy + mapArea.zw, onShadowMap(position));
    swellAndRipplePlace = vec4(position.xz / vec2(190.0, 130.0) + time * vec2(0.007, 0.016),
        position.xz / vec2(54.0, 44.0) - time * vec2(0.009, 0.004));
    swellPhase = dot(position.xz, vec2(0.009, 0.024)) + time * 0.125;
    gl_Position = viewProjection * vec4(position, 1.0);
}
