// Raylib's batches know these by their names.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec4 vertexColor;
uniform mat4 mvp;

out vec2 uv;
out vec4 colour;

void main()
{
    uv = vertexTexCoord;
    colour = vertexColor;
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
