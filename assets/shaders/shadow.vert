layout(location = 0) in vec3 position;
layout(location = 4) in mat4 localToWorld;

uniform mat4 worldToMap;

void main()
{
    gl_Position = worldToMap * (localToWorld * vec4(position, 1.0));
}
