uniform sampler2D MainMap;

in vec2 vUv;
in vec4 vColor;
out vec4 result;

void main()
{
#ifdef Textured
    result = texture(MainMap, vUv) * vColor;
#else
    result = vColor;
#endif
}
