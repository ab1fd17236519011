in vec2 at;
in vec4 paint;

uniform sampler2D picture; // premultiplied

out vec4 pixel;

void main()
{
    pixel = texture(picture, at) * paint;
}
