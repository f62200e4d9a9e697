#ifdef Multisampled
uniform sampler2DMS Samples;
#else
uniform sampler2D Samples;
#endif
uniform vec2 Origin;
uniform float Coverage;
#ifdef Stretched
uniform float Scale;
#endif

out vec4 result;

void main()
{
#ifdef Stretched
    result = texture(Samples, (gl_FragCoord.xy - Origin) / Scale / vec2(textureSize(Samples, 0)));
#else
    ivec2 pixel = ivec2(gl_FragCoord.xy - Origin);
    result = texelFetch(Samples, pixel, 0);
#endif
#ifdef Multisampled
    result = (result + texelFetch(Samples, pixel, 1) + texelFetch(Samples, pixel, 2) + texelFetch(Samples, pixel, 3)) / 4.;
#endif
    result *= Coverage;
}
