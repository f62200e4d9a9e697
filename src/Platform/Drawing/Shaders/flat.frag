uniform sampler2D MainMap;

in vec2 vUv;
in vec4 vColor;
out vec4 result;

void main()
{
#ifdef Plain
    result = vColor;
#else
    result = texture(MainMap, vUv) * vColor;
#endif
}
