uniform sampler2D picture;
uniform vec4 texel;

in vec2 uv;
out vec4 pixel;

// Finds which way an edge runs and blends along it, never across it. Where there is no edge the pixel stays as it is.
void main()
{
    // Pixels are shaded in blocks of four. Each reads its outer corner, so together they see sixteen for one look-up apiece.
    vec2 outerCorner = mod(floor(gl_FragCoord.xy), 2.0) - 0.5;
    float brightness = dot(texture(picture, uv + outerCorner * texel.xy).rgb, vec3(0.4, 0.5, 0.1));
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));
    vec2 reach = along / (length(along) + 0.025) * texel.xy * 0.7;
    pixel = vec4((texture(picture, uv + reach).rgb + texture(picture, uv - reach).rgb) * 0.5, 1.0);
}
