#version 330
// x and y are already in clip space; z carries the saturation.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec4 vertexColor;

out vec2 uv;
flat out vec4 tint;
flat out float saturation;

void main()
{
    uv = vertexTexCoord;
    tint = vertexColor;
    saturation = vertexPosition.z;
    gl_Position = vec4(vertexPosition.xy, 0.0, 1.0);
}
