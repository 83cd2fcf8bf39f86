uniform sampler2D picture;
uniform vec4 texel;

in vec2 uv;
out vec4 pixel;

void main()
{
    // Each pixel of a block of four reads its outer corner, and then takes a quarter from its neighbours in the block.
    vec2 outerCorner = mod(floor(gl_FragCoord.xy), 2.0) - 0.5;
    vec2 mean = texture(picture, uv + outerCorner * texel.xy).rg;
    mean -= dFdx(mean) * (outerCorner.x * 0.5);
    mean -= dFdy(mean) * (outerCorner.y * 0.5);

    // The rim is left clear, because it is what everything beyond the map reads.
    vec2 fromRim = min(uv, 1.0 - uv);
    pixel = vec4(mean * ramp(0.002, 0.02, min(fromRim.x, fromRim.y)), 0.0, 1.0);
}
