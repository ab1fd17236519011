// Marks on the ground, drawn from their distance to the outline so that they are crisp at any size.
in vec2 at; // world units from the decal's origin
in vec4 paint;
flat in vec4 figure; // shape, fill, radius or length, and the ring's width, cone's half angle or box's half width

out vec4 pixel;

const float Ring = 1.0;
const float Cone = 2.0;
const float Box = 3.0;
const float Turn = 6.2831853;
const float OutlineWidth = 0.17;
const float PaleWidth = 0.06; // the outline's outer edge, which shows on ground of the mark's own colour

void main()
{
    float radius = length(at);
    float reach = figure.z;
    float angle = atan(at.x, at.y);
    float inside = reach - radius;
    float unfilled = radius - figure.y * reach;

    if (figure.x == Ring)
    {
        inside = min(inside, radius - (reach - figure.w));
        unfilled = (fract(angle / Turn) - figure.y * 1.01 + 0.005) * Turn * reach;
    }
    else if (figure.x == Cone)
    {
        inside = min(inside, clamp(figure.w - abs(angle), -1.0, 1.0) * radius);
    }
    else if (figure.x == Box)
    {
        inside = min(figure.w - abs(at.x), min(at.y, reach - at.y));
        unfilled = at.y - figure.y * reach;
    }

    float soft = max(fwidth(at.x), fwidth(at.y));
    float filled = clamp(-unfilled / soft, 0.0, 1.0);
    float outline = clamp((OutlineWidth - inside) / soft + 0.5, 0.0, 1.0);
    float innerGlow = clamp(1.0 - inside / 0.9, 0.0, 1.0);
    float front = clamp(1.0 + unfilled / 0.6, 0.0, 1.0);
    float strength = figure.x == Ring
        ? mix(0.28, 1.0, filled)
        : max(outline * 0.95, 0.18 + 0.2 * innerGlow * innerGlow + filled * (0.3 + 0.25 * front));
    float pale = figure.x == Ring ? 0.0 : clamp((PaleWidth - inside) / soft + 0.5, 0.0, 1.0);
    pixel = vec4(mix(paint.rgb, vec3(paint.a), pale * 0.75), paint.a) * (strength * clamp(inside / soft + 0.5, 0.0, 1.0));
}
