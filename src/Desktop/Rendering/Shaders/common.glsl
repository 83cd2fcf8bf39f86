#version 330
#extension GL_ARB_derivative_control : enable

// Where the card can, each pixel is told the slope in its own row and column rather than that of its block.
#ifdef GL_ARB_derivative_control
#define dFdx dFdxFine
#define dFdy dFdyFine
#endif

uniform mat4 viewProjection;
uniform vec4 eyeAndTime;
uniform vec4 sun;
uniform vec4 shadowArea;

// The height of the tallest thing that the shadow map can tell apart.
const float TallestCaster = 48.0;

// Where the sun's ray through a point meets the water, on the shadow map.
vec2 onShadowMap(vec3 point)
{
    return (point.xz - sun.xz / sun.y * point.y) * shadowArea.xy + shadowArea.zw;
}

float shoreDistance(vec4 cell)
{
    return cell.a * 24.0 - 4.0;
}

float ramp(float from, float to, float value)
{
    return clamp((value - from) / (to - from), 0.0, 1.0);
}

// A mesh's corner, swayed and placed in the world.
vec3 place(vec3 corner, vec4 swayAndLag, vec2 swing, mat3x4 rows)
{
    return vec4(corner + swayAndLag.xyz * (swing.y * sin(swing.x - swayAndLag.w)), 1.0) * rows;
}

