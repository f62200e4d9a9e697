layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 normal;
layout(location = 4) in float occlusion;

uniform mat4 ToClip, ToView, NormalToView;
uniform vec2 Tiling;
uniform vec4 TopColor, BottomColor;
uniform vec2 HeightRange;
uniform float FurLength, ShellCount;

out vec4 vColor;
out vec2 vUv;
#ifdef PerPixel
out vec4 vNormalAndOpen;
out vec3 vPlace;
    #ifdef MirrorAtVertices
out vec3 vMirrored;
    #endif
#elif defined(Shells)
out vec2 vShell; // height in the coat, and how edge-on it is seen
#elif defined(Textured)
out float vGrazing;
out vec4 vLight; // what falls on it, and the little that it mirrors
#endif

const vec3 Comb = vec3(-.5, -.4, 0.);
const vec3 TowardsCamera = vec3(1., 1., -1.);

void main()
{
    vec3 point = position;
#ifdef Shells
    float height = (float(gl_InstanceID) + .7) / ShellCount;
    point += (normal + Comb * height) * height * FurLength;
#endif
    gl_Position = ToClip * vec4(point, 1.);

    vec3 place = (ToView * vec4(point, 1.)).xyz * TowardsCamera;
    vec3 facing = normalize(mat3(NormalToView) * normal) * TowardsCamera;
    float grazing = 1. - abs(dot(facing, sightOf(place)));
    vec4 own = color * mix(BottomColor, TopColor, (position.y - HeightRange.x) / HeightRange.y);
    vUv = uv * Tiling;

#ifdef PerPixel
    vColor = own;
    vNormalAndOpen = vec4(facing, occlusion);
    vPlace = place;
    #ifdef MirrorAtVertices
    vMirrored = surroundings(reflect(sightOf(place), facing), Finish.x, Finish.y);
    #endif
#elif defined(Shells)
    vec3 light = diffuseLight(vec3(.6), facing, mix(occlusion, 1., .5 * height));
    light += RimGain * .35 * grazing * grazing;
    vColor = vec4(own.rgb * sqrt(min(light, 1.1)) * mix(.94, 1.06, height), own.a);
    vShell = vec2(height, grazing);
#elif defined(Textured)
    vColor = own;
    #ifdef Lit
    vec3 rim = rimLight(vec3(0.), facing, grazing, Finish.z) * occlusion;
    vLight.rgb = diffuseLight(vec3(.6), facing, occlusion) + 1.5 * rim;
    vLight.a = shadeMatte(vec3(0.), facing, grazing, occlusion).g - Emission.g * Emission.g;
    #endif
    vGrazing = grazing;
#else
    #ifdef Stitches
    own.rgb = threadOn(own.rgb);
    #endif
    #if defined(ShinyAtVertices)
    vec3 mirrored = surroundings(reflect(sightOf(place), facing), Finish.x, Finish.y);
    own.rgb = toneMap(shade(own.rgb, facing, grazing, occlusion, Finish, mirrored));
    #elif defined(Lit)
    own.rgb = toneMap(shadeMatte(own.rgb, facing, grazing, occlusion));
    #endif
    vColor = finalColor(own.rgb, opacityOf(own.a, grazing), grazing);
#endif
}
