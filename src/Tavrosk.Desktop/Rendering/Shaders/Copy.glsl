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
float brightness(vec2 offset)
{
    return dot(textureLod(picture, uv + offset * cell, 0.0).rgb, vec3(0.3, 0.5, 0.2));
}

// Finds which way an edge runs from the brightness at the pixel's corners, and blurs along it but not across.
void main()
{
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, falling + rising);
    along /= max(abs(along.x), abs(along.y)) + 0.03;

    // The nearer an edge is to level or upright, the longer its stairs.
    vec2 reach = along * cell * (1.6 - 0.9 * min(abs(along.x), abs(along.y)));
    vec4 own = texelFetch(picture, ivec2(uv / cell), 0);
    result = 0.3 * own + 0.35 * (textureLod(picture, uv + reach, 0.0) + textureLod(picture, uv - reach, 0.0));
}
#else
void main()
{
    result = textureLod(picture, uv, 0.0);
}
#endif
#endif
