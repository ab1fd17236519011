// An iris that closes on the middle of the screen.
in vec2 at;

uniform vec2 size;
uniform float opening; // 1 clear, 0 covered
uniform vec3 color;

out vec4 pixel;

void main()
{
    float covered = clamp(length((at - 0.5) * size) - opening * (length(size) * 0.5 + 2.0) + 1.0, 0.0, 1.0);
    pixel = vec4(color, 1.0) * covered;
}
