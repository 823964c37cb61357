// The graded dome and the clouds before it, both at the far end of the depth range.

PASSED vec4 paint;
#ifdef CLOUDS
PASSED vec2 uv;
#endif

uniform vec3 zenith, horizon, sunlight, skyLight;

#ifdef VERTEX
uniform mat4 directionToClip;

layout(location = 0) in vec3 direction;
layout(location = 2) in vec2 corner;
layout(location = 3) in vec4 colour;

void main()
{
    vec4 clip = directionToClip * vec4(direction, 0.0);
    gl_Position = vec4(clip.xy, clip.w * 0.999999, clip.w);
    paint = vec4(mix(zenith, horizon, exp(-5.0 * max(direction.y, 0.0))), colour.a);
#ifdef CLOUDS
    uv = corner;
#endif
}
#else
uniform sampler2D picture;

out vec4 result;

void main()
{
#ifdef CLOUDS
    vec4 cloud = texture(picture, uv);
    vec3 sunny = min(0.95 * sunlight + 0.5 * skyLight + 0.22 * horizon, 1.0);
    vec3 shady = mix(paint.rgb, horizon, 0.55) * 0.94;
    result = vec4(shady * (cloud.a - cloud.r) + sunny * cloud.r, cloud.a) * paint.a;
#else
    result = paint;
#endif
}
#endif
