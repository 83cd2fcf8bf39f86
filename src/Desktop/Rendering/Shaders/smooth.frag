uniform sampler2D picture;
uniform sampler2D water;
uniform vec4 texel;

in vec2 uv;
out vec4 pixel;

const float WaterBrightness = 0.45;

// Lays the picture over the water. It finds which way an edge runs and blends along it, never across it; where there is no
// edge the pixel stays as it is.
void main()
{
    // Pixels are shaded in blocks of four. Each reads its outer corner, so together they see sixteen for one look-up apiece.
    vec2 outerCorner = mod(floor(gl_FragCoord.xy), 2.0) - 0.5;
    float brightness = dot(texture(picture, uv + outerCorner * texel.xy), vec4(0.4, 0.5, 0.1, -WaterBrightness));
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));
    vec2 reach = along / (length(along) + 0.025) * texel.xy * 0.7;
    vec4 above = (texture(picture, uv + reach) + texture(picture, uv - reach)) * 0.5;
    pixel = vec4(above.rgb + texture(water, uv).rgb * (1.0 - above.a), 1.0);
}
