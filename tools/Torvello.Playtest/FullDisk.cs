namespace Torvello.Playtest;

/// <summary>
/// A disk that takes no more while it is full: the game's files are then opened on the system's device that is always full,
/// whose every write fails as a full disk's does. Once it has room again, they are the game's own files once more.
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

    public override FileStream OpenForWriting(string path, FileMode mode, FileShare share) =>
        IsFull ? new FileStream("/dev/full", FileMode.Open, FileAccess.Write, share, bufferSize: 0) : base.OpenForWriting(path, mode, share);

    public override FileStream OpenToAddTo(string path) => IsFull ? OpenForWriting(path, FileMode.Open, FileShare.ReadWrite) : base.OpenToAddTo(path);
}
