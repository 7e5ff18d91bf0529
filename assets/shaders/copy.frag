uniform sampler2D canvas;

out vec4 result;

void main()
{
    result = texelFetch(canvas, ivec2(gl_FragCoord.xy), 0);
}
