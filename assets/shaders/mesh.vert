// Instanced, vertex-coloured meshes. Light is worked out per vertex; only the toon step is left to the pixel.
layout(location = 0) in vec4 position; // w: its leverage for swaying
layout(location = 1) in vec4 normal;   // w: how far the vertex glows
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 worldX;
layout(location = 4) in vec4 worldY;
layout(location = 5) in vec4 worldZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 rim;      // colour, strength
layout(location = 8) in vec4 emission; // colour, how unlit
layout(location = 9) in vec4 effects;  // dissolve, sway, additive, sheen

uniform mat4 viewProjection;
uniform vec4 eye;      // a position (w 1), or for a parallel view the direction towards the viewer (w 0)
uniform vec3 toSun;
uniform vec3 sunColor;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec2 fogRange; // start, 1 / depth
uniform vec4 trample;  // centre and radius of the spot that pushes plants aside
uniform float time;

out vec4 shade;    // colour in shadow, opacity
out vec4 sunlight; // colour that the sun adds, cosine of its angle
out float fog;     // not yet clamped, so that it stays true across large triangles
#if defined(DISSOLVE) || defined(WATER)
out vec4 surface;  // world position, dissolve
#endif
#ifdef BLENDED
out float additive;
#endif

vec3 swayed(vec3 world, float amount)
{
    float phase = time * 1.7 + world.x * 0.35 + world.z * 0.27;
    vec2 wind = abs(fract(vec2(phase, phase * 0.73) * 0.16) * 2.0 - 1.0);
    wind = wind * wind * (3.0 - 2.0 * wind) - 0.5;
    vec2 away = world.xz - trample.xz;
    float push = max(0.0, 1.0 - length(away) / max(trample.w, 0.001));
    return world + vec3(wind.x + away.x * push, 0.0, wind.y + away.y * push) * amount;
}

void main()
{
    vec4 local = vec4(position.xyz, 1.0);
    vec3 world = vec3(dot(worldX, local), dot(worldY, local), dot(worldZ, local));
    world = swayed(world, effects.y * position.w);
    vec3 facing = normalize(normal.xyz * mat3(worldX.xyz, worldY.xyz, worldZ.xyz));
    gl_Position = viewProjection * vec4(world, 1.0);

    float edge = 1.0 - abs(dot(facing, normalize(eye.xyz - world * eye.w)));
    float sunAngle = dot(facing, toSun);

    vec3 paint = color.rgb * tint.rgb;
    float unlit = max(emission.a, normal.w);

    vec3 ambient = mix(groundLight, skyLight, facing.y * 0.5 + 0.5);
    vec3 dark = paint * mix(ambient, vec3(1.0), unlit);
    dark += (paint * 0.6 + 0.4) * skyLight * (edge * edge * edge * effects.w);
    dark += rim.rgb * rim.a * (0.3 + 1.0 * edge) + emission.rgb;

    shade = vec4(dark, color.a * tint.a);
    sunlight = vec4(paint * sunColor * (1.0 - unlit), sunAngle);
    fog = (gl_Position.w - fogRange.x) * fogRange.y;
#if defined(DISSOLVE) || defined(WATER)
    surface = vec4(world, effects.x);
#endif
#ifdef BLENDED
    additive = effects.z;
#endif
}
