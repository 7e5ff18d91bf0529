layout(location = 0) in vec4 position;
layout(location = 1) in vec3 texel;
layout(location = 2) in vec4 tint;

out vec2 vTexel;
flat out float vGreyness;
out vec4 vTint;

void main()
{
    gl_Position = position;
    vTexel = texel.xy;
    vGreyness = texel.z;
    vTint = tint;
}
