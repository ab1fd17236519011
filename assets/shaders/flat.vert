// Triangles that are built anew each frame in world space: particles, ribbons, shadows, decals and sprites.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 coordinate;
layout(location = 2) in vec4 color; // premultiplied; no alpha means additive
layout(location = 3) in vec4 shape;

uniform mat4 viewProjection;

out vec2 at;
out vec4 paint;
#ifdef DECAL
flat out vec4 figure;
#endif

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    at = coordinate;
    paint = color;
#ifdef DECAL
    figure = shape;
#endif
}
