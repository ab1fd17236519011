#version 330
in vec2 uv;
flat in vec4 tint;
flat in float saturation;

uniform sampler2D texture0;

out vec4 finalColor;

void main()
{
    vec4 color = texture(texture0, uv) * tint;
    float grey = dot(color.rgb, vec3(0.3, 0.55, 0.15));
    finalColor = vec4(mix(vec3(grey), color.rgb, saturation), color.a);
}
