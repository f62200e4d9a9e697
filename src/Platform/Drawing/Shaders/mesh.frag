uniform sampler2D MainMap, FinishMap, NormalMap, StrandMap;

in vec4 vColor;
in vec2 vUv;
out vec4 result;

// Texels come multiplied by their alpha, which on a solid, lit surface says how much paint covers the clay.
vec4 paintAt(vec2 uv)
{
#ifdef Textured
    vec4 texel = texture(MainMap, uv);
    #if defined(SeeThrough)
    texel.rgb /= max(texel.a, 1e-3);
    #elif defined(Lit)
    texel.rgb += Clay * (1. - texel.a);
    #endif
    return texel;
#else
    return vec4(1.);
#endif
}

#ifdef PerPixel
in vec4 vNormalAndOpen;
in vec3 vPlace;
    #ifdef MirrorAtVertices
in vec3 vMirrored;
    #endif

// Meshes carry no tangents: the frame comes from how place and coordinates change across the pixel.
vec3 bumped(vec3 normal, float strength)
{
    vec2 uvRight = dFdx(vUv), uvUp = dFdy(vUv);
    vec3 acrossUp = cross(dFdy(vPlace), normal), acrossRight = cross(normal, dFdx(vPlace));
    vec3 tangent = acrossUp * uvRight.x + acrossRight * uvUp.x;
    vec3 bitangent = acrossUp * uvRight.y + acrossRight * uvUp.y;
    float scale = inversesqrt(max(max(dot(tangent, tangent), dot(bitangent, bitangent)), 1e-30));

    // Grain much finer than a pixel would only sparkle.
    float texelsPerPixel = length(vec4(uvRight, uvUp)) * float(textureSize(NormalMap, 0).x);
    vec2 tilt = (texture(NormalMap, vUv).xy * 2. - 1.004) * strength * min(1., 4. / texelsPerPixel);
    return normalize(normal + (tangent * tilt.x + bitangent * tilt.y) * scale);
}

void main()
{
    vec4 paint = paintAt(vUv);
    vec3 finish = Finish;
    #ifdef FinishMapped
    vec4 map = texture(FinishMap, vUv);
    finish = mix(vec3(.75, 0., Finish.z), vec3(1. - map.a, map.r, Finish.z), paint.a);
    #endif

    vec3 normal = normalize(vNormalAndOpen.xyz);
    #ifdef NormalMapped
    normal = bumped(normal, .7 * paint.a);
    #endif
    vec3 sight = sightOf(vPlace);
    float grazing = 1. - abs(dot(normal, sight));

    vec3 color = paint.rgb * vColor.rgb;
    #ifdef MirrorAtVertices
    vec3 mirrored = vMirrored;
    #else
    vec3 mirrored = surroundings(reflect(sight, normal), finish.x, finish.y);
    #endif
    color = shade(color, normal, grazing, vNormalAndOpen.w, finish, mirrored);
    result = finalColor(toneMap(color), opacityOf(vColor.a * paint.a, grazing), grazing);
}

#elif defined(Shells)
in vec2 vShell;

void main()
{
    vec4 paint = paintAt(vUv);
    vec2 strand = texture(StrandMap, vUv * 2.3).rg; // its height, and its shade
    float reach = strand.r * texture(FinishMap, vUv).g * paint.a;
    float alpha = saturate((reach - vShell.x * .8) * 3.);
    result = finalColor(min(paint.rgb * vColor.rgb * (.91 + .2 * strand.g), 1.), alpha, vShell.y);
}

#elif defined(Textured)
in float vGrazing;
in vec4 vLight;

void main()
{
    vec4 paint = paintAt(vUv);
    vec3 color = paint.rgb * vColor.rgb;
    #ifdef Stitches
    color = threadOn(color);
    #endif
    #ifdef Lit
    color = toneMap(richShadows(color * color, vLight.rgb) * vLight.rgb + vLight.a + Emission * Emission);
    #endif
    result = finalColor(color, opacityOf(vColor.a * paint.a, vGrazing), vGrazing);
}

#else
void main()
{
    result = vColor;
}
#endif
