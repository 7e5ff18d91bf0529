layout(location = 0) in vec4 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 tint;

out vec2 vTexel;
out vec4 vTint;

void main()
{
    gl_Position = position;
    vTexel = texel;
    vTint = tint;
}
