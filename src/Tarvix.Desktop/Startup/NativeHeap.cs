using System.Runtime.InteropServices;

namespace Tarvix.Desktop;

/// <summary>The C library's allocator, which the graphics driver lives on.</summary>
public static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;

    /// <summary>Software GL frees megabytes a frame; handing them back each time makes it 2 to 4 times slower.</summary>
    public static unsafe void KeepFreedMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)address;
        mallopt(TrimThreshold, 256 << 20);
        mallopt(TopPad, 64 << 20);
    }
}
