using System.Runtime.InteropServices;

namespace Rimshot.Desktop.Gpu;

/// <summary>The C library's heap, from which a software renderer takes a few megabytes in every frame and returns them.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Stops the heap from handing that memory back to the system after each frame, only to fault it in again page by page, which can
    /// take a third of the frame. It does nothing where the C library has no such options.
    /// </summary>
    public static void KeepFrameMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThresholdOption, 16 * Megabyte);
        setOption(MapThresholdOption, 2 * Megabyte);
    }

    /// <summary>
    /// Hands the memory that the heap keeps free back to the system, which matters once a window and its drawing are gone, and a process
    /// such as the playtest opens another. It does nothing where the C library cannot.
    /// </summary>
    public static void GiveBack()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address))
            _ = ((delegate* unmanaged<nuint, int>)address)(0);
    }
}
