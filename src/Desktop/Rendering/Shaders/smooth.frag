uniform sampler2D picture;
uniform vec4 texel;

in vec2 uv;
out vec4 pixel;

float brightness(vec2 offset)
{
    return dot(texture(picture, uv + offset * texel.xy).rgb, vec3(0.4, 0.5, 0.1));
}

// Finds which way an edge runs and blends along it, never across it. Where there is no edge the pixel stays as it is.
void main()
{
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 reach = along / (length(along) + 0.03) * texel.xy * 0.7;
    pixel = vec4((texture(picture, uv + reach).rgb + texture(picture, uv - reach).rgb) * 0.5, 1.0);
}
