layout(location = 0) in vec3 position;

// Each instance is five texels: the four columns of its matrix, and its tint.
uniform samplerBuffer instances;
uniform int firstInstance;

uniform mat4 worldToMap;

void main()
{
    int at = (firstInstance + gl_InstanceID) * 5;
    mat4 localToWorld = mat4(texelFetch(instances, at), texelFetch(instances, at + 1), texelFetch(instances, at + 2), texelFetch(instances, at + 3));
    gl_Position = worldToMap * (localToWorld * vec4(position, 1.0));
}
