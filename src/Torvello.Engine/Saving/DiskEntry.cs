using System.Runtime.InteropServices;

namespace Torvello.Engine;

/// <summary>
/// What stands at a name on the disk, told without opening it, and hard links. Linux is asked itself; elsewhere, or
/// where Linux does not answer, the framework's coarser view stands in and there are no links.
/// </summary>
public static partial class DiskEntry
{
    // From the system's headers: the current directory, not following a last link, the type and the count of names asked
    // for, the type bits of a mode and the types among them.
    private const int CurrentDirectory = -100;
    private const int LinkItself = 0x100;
    private const uint TypeWanted = 1;
    private const uint NamesWanted = 4;
    private const int TypeBits = 0xF000;
    private const int FileType = 0x8000;
    private const int DirectoryType = 0x4000;
    private const int LinkType = 0xA000;
    private const int CharacterDeviceType = 0x2000;
    private const int BlockDeviceType = 0x6000;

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
            return (mode & TypeBits) switch
            {
                FileType => Kind.File,
                DirectoryType => Kind.Directory,
                CharacterDeviceType or BlockDeviceType => Kind.Device,
                _ => Kind.Other,
            };
        }
        // A link to a name that is not there, or one of a ring of links: nothing can be read through it. A write through the
        // first kind makes a file at the name it leads to, where that name's folder exists.
        if (OperatingSystem.IsLinux() && ModeOf(path, LinkItself) >= 0)
        {
            return Kind.Other;
        }
        return Directory.Exists(path) ? Kind.Directory : File.Exists(path) ? Kind.File : Kind.None;
    }

    /// <summary>Whether the name is a link itself, whatever it leads to.</summary>
    public static bool IsLink(string path) => OperatingSystem.IsLinux() && ModeOf(path, LinkItself) is int mode and >= 0
        ? (mode & TypeBits) == LinkType
        : new FileInfo(path).LinkTarget is not null;

    /// <summary>How many names the file at the name has, its own among them: more than one where it has a name elsewhere too.</summary>
    public static int NamesOf(string path) =>
        OperatingSystem.IsLinux() && Ask(() => Statx(CurrentDirectory, path, LinkItself, NamesWanted, out var status) == 0 ? (int)status.Names : -1) is int names and >= 0
            ? names
            : 1;

    /// <summary>Gives the file <paramref name="existing"/> the further name <paramref name="link"/>. False where that cannot be done.</summary>
    public static bool TryLink(string existing, string link) => OperatingSystem.IsLinux() && Ask(() => Link(existing, link)) == 0;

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

    [LibraryImport("libc.so.6", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string link);

    /// <summary>The system's answer, of which only the count of names and the mode are read. Its layout is the same on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(16)]
        public uint Names;

        [FieldOffset(28)]
        public ushort Mode;
    }
}
