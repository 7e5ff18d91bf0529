using Rimshot.Desktop.Gpu;

namespace Rimshot.Tests.Desktop;

public sealed class MipmapsTests
{
    public static TheoryData<int, int, byte[], byte[]> Levels => new()
    {
        // Two by two pixels become one, each channel its own average, rounded to the nearest.
        { 2, 2, [0, 10, 255, 255, 2, 10, 255, 255, 4, 20, 0, 255, 5, 20, 0, 0], [3, 15, 128, 191] },

        // An odd column or row is left out.
        { 3, 1, [8, 8, 8, 8, 0, 0, 0, 0, 255, 255, 255, 255], [4, 4, 4, 4] },

        // A side of one stays one, and the other still halves.
        { 1, 4, [0, 0, 0, 0, 100, 0, 0, 0, 200, 0, 0, 0, 255, 0, 0, 0], [50, 0, 0, 0, 228, 0, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_averages_the_pixels_above_it(int width, int height, byte[] pixels, byte[] expected)
    {
        var (across, up) = Mipmaps.Below(width, height);
        var smaller = new byte[across * up * 4];

        Mipmaps.Halve(pixels, width, height, smaller);

        Assert.Equal(expected, smaller);
    }

    [Theory]
    [InlineData(140, 188, 70, 94)]
    [InlineData(35, 47, 17, 23)]
    [InlineData(1, 5, 1, 2)]
    [InlineData(1, 1, 1, 1)]
    public void Sizes_halve_as_the_driver_counts_them(int width, int height, int across, int up) =>
        Assert.Equal((across, up), Mipmaps.Below(width, height));
}
