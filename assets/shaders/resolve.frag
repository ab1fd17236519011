// Scales a rendered picture down, turns it upright and draws a dark line round its subject.
in vec2 at;

uniform sampler2D picture;
uniform vec2 outline; // the line's width as a share of the picture
uniform vec2 keyline; // how far a pale line outside it reaches, or 0

out vec4 pixel;

const vec3 Ink = vec3(0.09, 0.07, 0.14);
const vec3 Pale = vec3(1.0, 0.98, 0.92);
const int Taps = 12;

// What a line of this reach adds behind the pixel.
vec4 line(vec2 source, vec2 reach, vec3 colour)
{
    float near = 0.0;
    for (int tap = 0; tap < Taps; tap++)
    {
        float angle = 6.2831853 * float(tap) / float(Taps);
        near += texture(picture, source + vec2(cos(angle), sin(angle)) * reach).a;
    }
    return vec4(colour, 1.0) * (min(near * 0.7, 1.0) * (1.0 - pixel.a));
}

void main()
{
    vec2 source = vec2(at.x, 1.0 - at.y);
    pixel = texture(picture, source);
#ifdef OUTLINED
    pixel += line(source, outline, Ink);
    if (keyline.x > 0.0)
        pixel += line(source, keyline, Pale);
#endif
}
