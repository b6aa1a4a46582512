namespace Torvello.Playtest;

/// <summary>
/// A disk that takes no more while it is full: the game's files are then opened on the system's device that is always full,
/// whose every write fails as a full disk's does, though each is made at its name, as a full disk still makes them. Once it
/// has room again, they are the game's own files once more.
/// </summary>
public sealed class FullDisk : Disk
{
    private volatile bool _isFull = true;

    /// <summary>Set and read on any thread: the save is written on a thread of its own.</summary>
    public bool IsFull
    {
        get => _isFull;
        set => _isFull = value;
    }

    /// <summary>The names of the files that it has no room for while full; all of them where null.</summary>
    public IReadOnlySet<string>? FullFor { get; init; }

    /// <summary>Whether a file may have a further name on it, which some disks do not allow.</summary>
    public bool TakesLinks { get; init; } = true;

    public override FileStream OpenForWriting(string path, FileMode mode, FileShare share) => Filled(base.OpenForWriting(path, mode, share), path, share);

    public override FileStream OpenToAddTo(string path) => Filled(base.OpenToAddTo(path), path, FileShare.ReadWrite);

    public override bool TryLink(string existing, string link) => TakesLinks && base.TryLink(existing, link);

    private FileStream Filled(FileStream file, string path, FileShare share)
    {
        if (!IsFull || FullFor?.Contains(Path.GetFileName(path)) == false)
        {
            return file;
        }
        file.Dispose();
        return new FileStream("/dev/full", FileMode.Open, FileAccess.Write, share, bufferSize: 0);
    }
}
