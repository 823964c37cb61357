// Every material. Light is worked out per vertex, because a software renderer pays dearly for each step per pixel.
// Colours leave with premultiplied alpha.

uniform vec3 toSun, sunlight, skyLight, groundLight, horizon;

centroid PASSED vec4 shade;     // The colour where no sun falls.
PASSED float haze;
#ifdef SHADOWED
centroid PASSED vec3 sunshine;  // What the sun adds to it.
PASSED vec3 shadowPlace;
#endif
#ifdef GLOSSY
centroid PASSED vec3 mirrored;
#endif
#ifdef TEXTURED
PASSED vec2 uv;
#endif

#ifdef VERTEX
uniform mat4 worldToClip, worldToShadow;
uniform vec3 eye;
uniform vec2 fogRange;
uniform float shadowCell, gloss;

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 corner;
layout(location = 3) in vec4 colour;
layout(location = 4) in mat3x4 place;
layout(location = 7) in vec4 tint;

// By the cofactors, which keep a normal upright on a stretched mesh.
vec3 worldNormal()
{
    vec3 x = place[0].xyz, y = place[1].xyz, z = place[2].xyz;
    vec3 turned = normal * mat3(cross(y, z), cross(z, x), cross(x, y));
    return turned * inversesqrt(dot(turned, turned) + 1e-30) * (dot(x, cross(y, z)) < 0.0 ? -1.0 : 1.0);
}

void main()
{
    vec3 world = vec4(position, 1.0) * place;
    gl_Position = worldToClip * vec4(world, 1.0);
    haze = (gl_Position.w - fogRange.x) * fogRange.y;
    shade = colour * tint;
#ifdef TEXTURED
    uv = corner;
#endif
#ifdef LIT
    vec3 facing = worldNormal();
    float sunward = max(dot(facing, toSun), 0.0);
    vec3 sun = shade.rgb * sunlight * sunward * (1.5 - 0.55 * sunward);
    shade.rgb *= mix(groundLight, skyLight, facing.y * 0.5 + 0.5);
#ifdef GLOSSY
    vec3 gaze = normalize(world - eye);
    mirrored = reflect(gaze, facing);
    float grazing = 1.0 - abs(dot(gaze, facing));
    shade.rgb += gloss * horizon * (0.22 * grazing * grazing * grazing + 0.07 * max(mirrored.y, 0.0));
#endif
#ifdef SHADOWED
    sunshine = sun;
    shadowPlace = (worldToShadow * vec4(world + facing * shadowCell * 2.0, 1.0)).xyz;
#else
    shade.rgb += sun;
#endif
#endif
}
#else
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform float gloss;
uniform float cover;            // 0 adds the colour to what is behind it.

out vec4 result;

#ifdef SHADOWED
// Stands in for the light that sunlit things throw into a shadow, and keeps it from turning grey.
const float SUN_IN_SHADOW = 0.24;

float sunlit()
{
#ifdef WIDE_SHADOWS
    vec2 cell = 1.0 / vec2(textureSize(shadowMap, 0));
    float lit = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            lit += textureLod(shadowMap, shadowPlace + vec3(vec2(x, y) * cell, 0.0), 0.0) / 9.0;
#else
    // One look-up, which the map's linear filter makes the mean of four comparisons.
    float lit = textureLod(shadowMap, shadowPlace, 0.0);
#endif
    // Shadows fade out towards the edge of the map.
    vec3 offCentre = abs(shadowPlace - 0.5);
    return max(lit, min(max(max(offCentre.x, offCentre.y), shadowPlace.z - 0.5) * 40.0 - 19.0, 1.0));
}
#endif

void main()
{
    vec4 colour = vec4(shade.rgb, 1.0);
    float sun = 1.0;
#ifdef SHADOWED
    sun = sunlit();
    colour.rgb += sunshine * mix(SUN_IN_SHADOW, 1.0, sun);
#endif
#ifdef TEXTURED
    colour *= texture(picture, uv);
#endif
#ifdef GLOSSY
    float glint = max(dot(normalize(mirrored), toSun), 0.0);
    glint *= glint; glint *= glint;
    float spot = glint * glint; spot *= spot; spot *= spot;
    colour.rgb += sunlight * (gloss * sun * colour.a * (0.22 * glint + 1.1 * spot));
#endif
#ifdef FOGGY
    float clear = 1.0 - clamp(haze, 0.0, 1.0);
    colour.rgb = mix(horizon * (colour.a * cover), colour.rgb, clear * (0.5 + 0.5 * clear));
#endif
#ifdef BLENDED
    result = vec4(colour.rgb, colour.a * cover) * shade.a;
#else
    result = vec4(colour.rgb, 1.0);
#endif
}
#endif
