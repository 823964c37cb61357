// Depth alone, as the sun sees it.

#ifdef VERTEX
uniform mat4 worldToClip;

layout(location = 0) in vec3 position;
layout(location = 4) in mat3x4 place;

void main()
{
    gl_Position = worldToClip * vec4(vec4(position, 1.0) * place, 1.0);
}
#else
void main() { }
#endif
