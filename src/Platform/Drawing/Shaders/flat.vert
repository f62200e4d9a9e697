layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 ToClip;
uniform float Coverage;

out vec2 vUv;
out vec4 vColor;

void main()
{
    gl_Position = ToClip * vec4(position, 1.);
    vUv = uv;
    vColor = vec4(color.rgb * color.a, color.a * Coverage);
}
