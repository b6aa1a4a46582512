using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Torvello.Engine;

// A file to hold a lock on, and the lock itself, whose every refusal is told: the framework tells only of another holder.
public static partial class DiskEntry
{
    // From the system's headers: an open to read and write, one that makes the file where there is none, one that fails at
    // once where it would wait for a pipe's other end, and one closed in any program the game runs. A lock for one holder
    // alone, asked for without waiting.
    private const int ReadAndWrite = 0x2;
    private const int MadeWhereNone = 0x40;
    private const int NoWaiting = 0x800;
    private const int NotInherited = 0x80000;
    private const int OneHolderAtOnce = 0x2 | 0x4;

    /// <summary>
    /// The file at the name, opened to read, and also to write where <paramref name="write"/>, which makes it where there is
    /// none. It is never opened through a link nor waited on where it is a pipe, and what is not a file is refused. Null where
    /// Linux is not asked.
    /// </summary>
    /// <exception cref="IOException">It is not a file, or it cannot be opened, and then the system's number for why is the HResult.</exception>
    public static SafeFileHandle? OpenFile(string path, bool write)
    {
        int flags = (write ? ReadAndWrite | MadeWhereNone : 0) | NoLink | NoWaiting | NotInherited;
        int error = 0;
        int descriptor = OperatingSystem.IsLinux() ? Ask(() => Open(path, flags, NewFileMode) is int opened and >= 0 ? opened : -(error = Marshal.GetLastPInvokeError())) : -1;
        if (error != 0)
        {
            throw new IOException($"{Path.GetFileName(path)} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }
        if (descriptor < 0)
        {
            return null;
        }
        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Statx(descriptor, "", OpenFileItself, TypeWanted, out var status) == 0 && KindOf(status.Mode) == Kind.File)
        {
            return file;
        }
        file.Dispose();
        throw new IOException($"{Path.GetFileName(path)} is not a file.");
    }

    /// <summary>
    /// Locks a file that <see cref="OpenFile"/> gave for this process alone, at once or not at all, until it is closed. Gives
    /// 0, or the system's number for why not.
    /// </summary>
    public static int Lock(SafeFileHandle file) => Flock(file, OneHolderAtOnce) == 0 ? 0 : Marshal.GetLastPInvokeError();

    [LibraryImport("libc.so.6", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle file, int operation);
}
