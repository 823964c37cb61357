// One triangle that covers the viewport with a texture.

noperspective PASSED vec2 uv;

#ifdef VERTEX
uniform float flip;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gl_Position = vec4(corner, 0.0, 1.0);
    uv = corner * vec2(0.5, 0.5 * flip) + 0.5;
}
#else
uniform sampler2D picture;
uniform vec2 cell;

out vec4 result;

#ifdef SMOOTHING
ivec2 texel, last;

float brightness(int x, int y)
{
    return dot(texelFetch(picture, clamp(texel + ivec2(x, y), ivec2(0), last), 0).rgb, vec3(0.3, 0.5, 0.2));
}

// Finds which way an edge runs from the brightness round the pixel, and blurs along it but not across.
void main()
{
    texel = ivec2(uv / cell);
    last = textureSize(picture, 0) - 1;

    // The edge runs across the way in which the brightness changes, which the four neighbours tell. They are read one
    // by one, because a software renderer fetches a pixel far more cheaply than it filters four.
    vec2 along = 0.5 * vec2(brightness(0, -1) - brightness(0, 1), brightness(1, 0) - brightness(-1, 0));
    along /= max(abs(along.x), abs(along.y)) + 0.03;

    // The nearer an edge is to level or upright, the longer its stairs.
    vec2 reach = along * cell * (1.6 - 0.9 * min(abs(along.x), abs(along.y)));
    vec4 own = texelFetch(picture, texel, 0);
    result = 0.3 * own + 0.35 * (textureLod(picture, uv + reach, 0.0) + textureLod(picture, uv - reach, 0.0));
}
#else
void main()
{
    result = textureLod(picture, uv, 0.0);
}
#endif
#endif
