// Raylib's batches know these by their names.
in vec3 vertexPosition;
in vec4 vertexColor;
uniform mat4 mvp;

out vec4 colour;

void main()
{
    colour = vertexColor;
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
