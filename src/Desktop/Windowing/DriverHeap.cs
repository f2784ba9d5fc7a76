using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// A software driver takes megabytes from the C library's heap for every picture and frees them again. The GNU library
/// hands them back to the system each time, and fetching them anew costs a third of a busy picture's time.
/// </summary>
internal static unsafe class DriverHeap
{
    // The numbers of two of mallopt's settings.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private const int MostBytesKept = 64 << 20;
    private const int LargestBlockKept = 4 << 20;

    /// <summary>Does nothing where the C library has no such settings.</summary>
    public static void KeepFreedMemory()
    {
        nint program = NativeLibrary.GetMainProgramHandle();
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(program, "mallopt", out nint export))
            return;

        var set = (delegate* unmanaged<int, int, int>)export;
        set(TrimThreshold, MostBytesKept);
        set(MapThreshold, LargestBlockKept);
    }
}
