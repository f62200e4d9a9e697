// The studio rig. Colours are linear; directions are right, up and towards the camera, which the lamps follow.

uniform vec3 KeyGain, FillGain, RimGain, AmbientGain;
uniform vec3 Finish; // roughness, metal, sheen
uniform vec3 Emission;
uniform float Perspective;
uniform vec4 Tint;
uniform vec4 Highlight;
uniform float Coverage; // 0 adds light, 1 covers
uniform sampler2D EnvironmentMap;

const vec3 KeyDirection = normalize(vec3(-.42, .84, .56));
const vec3 FillDirection = normalize(vec3(.9, .1, .5));
const vec3 RimDirection = normalize(vec3(.6, .55, -.6));
const vec3 Clay = vec3(.875, .85, .835);
const float Exposure = 1.05;

float saturate(float x) { return clamp(x, 0., 1.); }
float peakOf(vec3 color) { return max(color.r, max(color.g, color.b)); }
float lumaOf(vec3 color) { return dot(color, vec3(.3, .55, .15)); }

// There is no shadow map: creases lose the key light by their baked occlusion instead.
vec3 lampLight(vec3 normal, float open)
{
    float key = saturate((dot(normal, KeyDirection) + .15) / 1.15) * mix(.12, 1., smoothstep(.15, .95, open));
    float fill = saturate(dot(normal, FillDirection)) * open;
    return vec3(1., .96, .86) * .78 * KeyGain * key + vec3(.8, .87, 1.) * .17 * FillGain * fill;
}

vec3 skyLight(vec3 normal)
{
    return mix(vec3(.36, .32, .36), vec3(.52, .54, .62), normal.y * .5 + .5) * AmbientGain;
}

// Light bounces about in the creases of a pale surface, so those darken less.
vec3 diffuseLight(vec3 albedo, vec3 normal, float open)
{
    return lampLight(normal, open) + skyLight(normal) * mix(vec3(open), vec3(sqrt(open)), albedo);
}

// Shade deepens a colour instead of greying it.
vec3 richShadows(vec3 albedo, vec3 light)
{
    return albedo * mix(vec3(1.), albedo / (peakOf(albedo) + 1e-4), .55 * saturate(1. - lumaOf(light)));
}

vec3 rimLight(vec3 albedo, vec3 normal, float grazing, float sheen)
{
    float strength = grazing * grazing * grazing * (sheen + .45 * saturate(dot(normal, RimDirection)));
    return mix(albedo, vec3(1.), .4) * RimGain * strength;
}

vec3 toneMap(vec3 color)
{
    color *= Exposure;
    float peak = max(peakOf(color), .76);
    float limited = 1. - .0576 / (peak - .52);
    return sqrt(mix(color * (limited / peak), vec3(limited), 1. - 1. / (.15 * (peak - limited) + 1.)));
}

// The light that leaves a surface. `mirrored` is the surroundings as this roughness reflects them.
vec3 shade(vec3 color, vec3 normal, float grazing, float open, vec3 finish, vec3 mirrored)
{
    float roughness = finish.x, metal = finish.y, sheen = finish.z;
    float gloss = saturate((.3 - roughness) * 5.);
    vec3 albedo = color * color;
    vec3 light = diffuseLight(albedo, normal, open);

    float grazing2 = grazing * grazing;
    float fresnel = .04 + .4 * grazing2 * grazing2 * grazing * (1. - roughness);
    float specular = max(1.3 - 1.33 * roughness, 0.) + 1.1 * gloss;
    mirrored *= mix(open, .35 + .75 * open, metal) * AmbientGain;

    vec3 paint = richShadows(albedo, light) * light * (1. - .12 * gloss) + min(mirrored * (specular * fresnel), 1.2 - grazing2);
    vec3 plating = albedo * (.9 * mirrored + .34 * albedo * light);
    return mix(paint, plating, metal) + rimLight(albedo, normal, grazing, sheen) * open + Emission * Emission;
}

// The map holds the square root of the brightness, for gloss, metal, satin and chalk in its four channels.
vec3 surroundings(vec3 ray, float roughness, float metal)
{
    vec4 levels = texture(EnvironmentMap, ray.xy * inversesqrt(8. * ray.z + 8.001) + .5);
    float level = mix(levels.r, levels.g, max(saturate((roughness - .1) * 9.), metal));
    level = mix(level, levels.b, saturate((roughness - .21) * 5.));
    level = mix(level, levels.a, saturate((roughness - .42) * 3.));
    return 16. * level * level * mix(vec3(1.1, .92, .8), vec3(1., .99, 1.), saturate(ray.y * 2. + 1.));
}

// A matte surface mirrors little more than the glow of the key light.
vec3 shadeMatte(vec3 color, vec3 normal, float grazing, float open)
{
    float glow = saturate(dot(normal, normalize(KeyDirection + vec3(0., 0., 1.))));
    return shade(color, normal, grazing, open, vec3(Finish.x, 0., Finish.z), vec3(.4 + 1.2 * glow * glow * glow * glow));
}

vec3 threadOn(vec3 color)
{
    return mix(mix(color, vec3(1.), .68), color * .8, smoothstep(.72, .8, lumaOf(color)));
}

vec3 sightOf(vec3 place)
{
    return Perspective > .5 ? normalize(place) : vec3(0., 0., -1.);
}

// A ghost is densest at its outline.
float opacityOf(float alpha, float grazing)
{
#if !defined(SeeThrough)
    return 1.;
#elif defined(Lit)
    return saturate(alpha * (1. + 4. * Finish.z * grazing * grazing));
#else
    return alpha;
#endif
}

// Gives the tinted colour, multiplied by its opacity as blending wants it.
vec4 finalColor(vec3 color, float alpha, float grazing)
{
    alpha *= Tint.a;
    return vec4(mix(color * Tint.rgb, Highlight.rgb, Highlight.a * (.4 + .6 * grazing)) * alpha, alpha * Coverage);
}
