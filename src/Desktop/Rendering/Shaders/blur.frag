uniform sampler2D picture;
uniform vec4 texel;

in vec2 uv;
out vec4 pixel;

void main()
{
    vec2 reach = texel.xy * 0.75;
    vec2 sum = texture(picture, uv + reach).rg + texture(picture, uv - reach).rg
        + texture(picture, uv + vec2(reach.x, -reach.y)).rg + texture(picture, uv - vec2(reach.x, -reach.y)).rg;

    // The rim is left clear, because it is what everything beyond the map reads.
    vec2 fromRim = min(uv, 1.0 - uv);
    pixel = vec4(sum * (0.25 * ramp(0.002, 0.02, min(fromRim.x, fromRim.y))), 0.0, 1.0);
}
