using System.Runtime.InteropServices;

namespace Torvello.Desktop;

/// <summary>Tunes glibc's allocator for software GL. On other systems it does nothing.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Every frame frees and takes back megabytes in pieces of 64 kB, which is slow if the system gets them in between.
    /// Blocks from a quarter of a megabyte up, a mesh's or a picture's, go straight back when freed: kept, they left holes
    /// that held 10 to 15 MB after a drive.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is var export and not 0)
        {
            var mallopt = (delegate* unmanaged<int, int, int>)export;
            mallopt(TrimThreshold, 512 << 20);
            mallopt(MapThreshold, 256 << 10);
        }
    }

    /// <summary>Hands back what is free now, as after a scene has gone.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is var export and not 0)
        {
            ((delegate* unmanaged<nuint, int>)export)(0);
        }
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, function, out nint export) ? export : 0;
}
