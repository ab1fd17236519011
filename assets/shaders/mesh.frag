in vec4 shade;
in vec4 sunlight;
in float fog;
#if defined(DISSOLVE) || defined(WATER)
in vec4 surface;
#endif
#ifdef BLENDED
in float additive;
#endif

uniform float time;
uniform vec3 fogColor;

out vec4 pixel;

// A smooth wave between -1 and 1 with a period of 1, far cheaper than sin on a software renderer.
vec3 wave(vec3 phase)
{
    vec3 saw = abs(fract(phase) * 2.0 - 1.0);
    return saw * saw * (6.0 - 4.0 * saw) - 1.0;
}

void main()
{
    // A crisp step at the edge of the light, then a gentle slope so that lit facets still differ.
    float light = smoothstep(0.02, 0.14, sunlight.a) * (0.5 + 0.55 * sunlight.a);
    vec3 color = shade.rgb + sunlight.rgb * light;

#ifdef DISSOLVE
    vec3 cells = wave(surface.xyz * 0.9 + wave(surface.zxy * 0.63) * 0.3);
    float remaining = 0.5 + (cells.x + cells.y + cells.z) / 6.1 - surface.w;
    if (remaining < 0.0)
        discard;
    color = mix(color, vec3(1.0, 0.8, 0.35), step(remaining, min(0.06, surface.w)));
#endif

#ifdef WATER
    vec2 at = surface.xz * 1.5;
    vec3 swell = wave(vec3(at.x * 0.11 + at.y * 0.05, at.y * 0.13 - at.x * 0.04, (at.x + at.y) * 0.031) + time * vec3(0.09, -0.07, 0.04));
    vec3 ripple = wave(vec3(at.x * 0.17, at.y * 0.41, at.x * 0.09 - at.y * 0.23) + swell * 0.24 + time * vec3(0.05, 0.13, -0.1));
    float crest = (ripple.x + ripple.y + ripple.z) / 3.0;
    color *= 1.0 + 0.035 * swell.z + 0.06 * smoothstep(0.1, 0.16, crest);
    color = mix(color, min(color * 1.25 + 0.35, 1.0), smoothstep(0.7, 0.76, crest) * 0.7);
#endif

#ifdef BLENDED
    color = mix(color, fogColor * (1.0 - additive), clamp(fog, 0.0, 1.0));
    pixel = vec4(color * shade.a, shade.a * (1.0 - additive));
#else
    pixel = vec4(mix(color, fogColor, clamp(fog, 0.0, 1.0)), 1.0);
#endif
}
