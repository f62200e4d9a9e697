uniform sampler2DMS Samples;
uniform vec2 Origin;
uniform float Coverage;

out vec4 result;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy - Origin);
    vec4 sum = texelFetch(Samples, pixel, 0) + texelFetch(Samples, pixel, 1)
        + texelFetch(Samples, pixel, 2) + texelFetch(Samples, pixel, 3);
    result = sum * (.25 * Coverage);
}
