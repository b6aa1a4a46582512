using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Torvello.Engine;

/// <summary>
/// What stands at a name on the disk, told without opening it, hard links, and a file opened to add to only where it is
/// one. Linux is asked itself; elsewhere, or where Linux does not answer, the framework's coarser view stands in and there
/// are no links.
/// </summary>
public static partial class DiskEntry
{
    // From the system's headers: the current directory, not following a last link, the open file itself, the type asked
    // for, the type bits of a mode and the types among them.
    private const int CurrentDirectory = -100;
    private const int LinkItself = 0x100;
    private const int OpenFileItself = 0x1000;
    private const uint TypeWanted = 1;
    private const int TypeBits = 0xF000;
    private const int FileType = 0x8000;
    private const int DirectoryType = 0x4000;
    private const int LinkType = 0xA000;
    private const int CharacterDeviceType = 0x2000;
    private const int BlockDeviceType = 0x6000;

    // An open for writing, made where there is none and closed in any program the game runs, that fails at once where it
    // would wait for a pipe's reader, and on a link, by a flag that differs between processors. A new file's mode, before
    // the user's mask.
    private const int AddTo = 0x1 | 0x40 | 0x800 | 0x80000;
    private const int NewFileMode = 0x1B6;
    private static readonly int NoLink = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x20000;

    /// <summary>What a name holds once links are followed. <see cref="Other"/> is a pipe, a socket or a link that leads nowhere.</summary>
    public enum Kind
    {
        None,
        File,
        Directory,
        Device,
        Other,
    }

    public static Kind Of(string path)
    {
        if (OperatingSystem.IsLinux() && ModeOf(path, 0) is int mode and >= 0)
        {
            return KindOf(mode);
        }
        // A link to a name that is not there, or one of a ring of links: nothing can be read through it. A write through the
        // first kind makes a file at the name it leads to, where that name's folder exists.
        if (OperatingSystem.IsLinux() && ModeOf(path, LinkItself) >= 0)
        {
            return Kind.Other;
        }
        return Directory.Exists(path) ? Kind.Directory : File.Exists(path) ? Kind.File : Kind.None;
    }

    /// <summary>
    /// Renames what stands at the name, a folder or anything else, to the first free of <c>NAME.unreadable-1</c>, <c>-2</c>, …,
    /// and gives the name it now has. Null where nothing stands there.
    /// </summary>
    /// <exception cref="IOException">The system refuses the rename, and what stands at the name stays there.</exception>
    public static string? MoveAside(string path)
    {
        var kind = Of(path);
        if (kind == Kind.None)
        {
            return null;
        }
        for (int number = 1; ; number++)
        {
            string aside = $"{path}.unreadable-{number}";
            if (Of(aside) == Kind.None && TryRename(path, aside, kind))
            {
                return aside;
            }
        }
    }

    // Only ever a rename. The framework's move copies where the two names are on different disks, and where the old name
    // cannot then be removed, as a file mounted over it cannot, the copy stays and every new try adds one. Where the system
    // can, nothing at the new name is replaced: false where it was taken since it was looked at.
    private static bool TryRename(string path, string aside, Kind kind)
    {
        // From the system's headers: a rename that replaces nothing, and the numbers for a name that is taken and for a flag
        // or a call that the system lacks.
        const uint NoReplace = 1;
        const int NameTaken = 17, FlagUnknown = 22, CallUnknown = 38;
        int error = OperatingSystem.IsLinux()
            ? Ask(() => RenameWithoutReplacing(CurrentDirectory, path, CurrentDirectory, aside, NoReplace) == 0 ? 0 : Marshal.GetLastPInvokeError())
            : -1;
        if (error is -1 or FlagUnknown or CallUnknown)
        {
            // An older system, or a disk that cannot promise to replace nothing.
            error = OperatingSystem.IsLinux() ? Ask(() => Rename(path, aside) == 0 ? 0 : Marshal.GetLastPInvokeError()) : -1;
        }
        if (error == -1)
        {
            if (kind == Kind.Directory)
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }
            return true;
        }
        return error switch
        {
            0 => true,
            NameTaken => false,
            _ => throw new IOException($"{Path.GetFileName(path)} cannot be moved aside: {Marshal.GetPInvokeErrorMessage(error)}", error),
        };
    }

    [LibraryImport("libc.so.6", EntryPoint = "renameat2", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int RenameWithoutReplacing(int fromDirectory, string from, int toDirectory, string to, uint flags);

    [LibraryImport("libc.so.6", EntryPoint = "rename", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Rename(string from, string to);

    /// <summary>Whether the name is a link itself, whatever it leads to.</summary>
    public static bool IsLink(string path) => OperatingSystem.IsLinux() && ModeOf(path, LinkItself) is int mode and >= 0
        ? (mode & TypeBits) == LinkType
        : new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// The file at the name, made where there is none, opened to add to. It is never opened through a link, nor where it is
    /// a pipe, a socket, a device or a folder, which are refused at once. Null where Linux is not asked.
    /// </summary>
    public static SafeFileHandle? OpenToAddTo(string path)
    {
        const int Refused = -2;
        int descriptor = OperatingSystem.IsLinux() ? Ask(() => Open(path, AddTo | NoLink, NewFileMode) is int opened and >= 0 ? opened : Refused) : -1;
        if (descriptor == Refused)
        {
            throw new IOException($"{Path.GetFileName(path)} cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}");
        }
        if (descriptor < 0)
        {
            return null;
        }
        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Statx(descriptor, "", OpenFileItself, TypeWanted, out var status) != 0 || KindOf(status.Mode) != Kind.File)
        {
            file.Dispose();
            throw new IOException($"{Path.GetFileName(path)} is not a file.");
        }
        return file;
    }

    /// <summary>
    /// The device and the number of the open file, whatever names it has. No other file has both while this one has a name
    /// or is open; a number freed may be given again. Null where Linux is not asked.
    /// </summary>
    public static (ulong Device, ulong Number)? IdentityOf(SafeFileHandle file)
    {
        const uint NumberWanted = 0x100;
        Status status = default;
        bool told = OperatingSystem.IsLinux() && Ask(() => Statx((int)file.DangerousGetHandle(), "", OpenFileItself, TypeWanted | NumberWanted, out status)) == 0;
        return told ? (((ulong)status.DeviceMajor << 32) | status.DeviceMinor, status.Number) : null;
    }

    /// <summary>Gives the file <paramref name="existing"/> the further name <paramref name="link"/>. False where that cannot be done.</summary>
    public static bool TryLink(string existing, string link) => OperatingSystem.IsLinux() && Ask(() => Link(existing, link)) == 0;

    private static Kind KindOf(int mode) => (mode & TypeBits) switch
    {
        FileType => Kind.File,
        DirectoryType => Kind.Directory,
        CharacterDeviceType or BlockDeviceType => Kind.Device,
        _ => Kind.Other,
    };

    private static int ModeOf(string path, int flags) => Ask(() => Statx(CurrentDirectory, path, flags, TypeWanted, out var status) == 0 ? status.Mode : -1);

    private static int Ask(Func<int> call)
    {
        try
        {
            return call();
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return -1;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int directory, string path, int flags, uint mask, out Status status);

    [LibraryImport("libc.so.6", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags, int mode);

    [LibraryImport("libc.so.6", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string link);

    /// <summary>The system's answer, of which only the mode and the identity are read. Its layout is the same on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(32)]
        public ulong Number;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;
    }
}
