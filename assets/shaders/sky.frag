in vec2 at;

uniform vec3 horizonColor;
uniform vec3 zenithColor;
uniform vec2 elevation; // degrees above the horizon at the bottom and the top of the view

out vec4 pixel;

void main()
{
    pixel = vec4(mix(horizonColor, zenithColor, smoothstep(0.0, 32.0, mix(elevation.x, elevation.y, at.y))), 1.0);
}
