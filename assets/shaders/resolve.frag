// Averages each pixel's four samples.
uniform sampler2DMS canvas;

out vec4 result;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    result = 0.25 * (texelFetch(canvas, pixel, 0) + texelFetch(canvas, pixel, 1)
        + texelFetch(canvas, pixel, 2) + texelFetch(canvas, pixel, 3));
}
