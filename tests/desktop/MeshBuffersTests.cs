/*
 * Checks the size MeshBuffers.InstanceBufferSize gives for several instance counts: room for them
 * all, a multiple of 16, and bits 8 to 15 not all zero.
 */
using System.Runtime.CompilerServices;
using Rimshot.Desktop.World;
using Rimshot.Engine.Drawing;

namespace Rimshot.Tests.Desktop;

public sealed class MeshBuffersTests
{
    [Fact]
    public void The_instance_buffer_holds_any_count_in_a_size_whose_second_byte_is_never_zero()
    {
        var instance = Unsafe.SizeOf<Instance>();
        foreach (var count in (int[])[1, 2, 3, 819, 820, 1638, 4096, 50_000])
        {
            var size = MeshBuffers.InstanceBufferSize(count * instance);

            Assert.True(size >= count * instance, $"{count} instances do not fit in {size} bytes");
            // A size of 65,536 would fail: shifted right by eight it is 256, whose low byte is 0.
            Assert.NotEqual(0, (size >> 8) & 0xFF);
            Assert.Equal(0, size % 16);
        }
    }
}
