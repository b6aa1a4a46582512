namespace Torvello.Engine;

/// <summary>
/// Opens the files that the game writes, the save's drafts and the log, once the game has made sure that what stands at the
/// name, if anything, is a file of its own. A test puts a disk without room in its place.
/// </summary>
public class Disk
{
    /// <summary>Opens the file for writing, unbuffered, so that a disk that takes no more says so at the write itself.</summary>
    public virtual FileStream OpenForWriting(string path, FileMode mode, FileShare share) => new(path, mode, FileAccess.Write, share, bufferSize: 0);

    /// <summary>Gives the file <paramref name="existing"/> the further name <paramref name="link"/>. False where the disk cannot.</summary>
    public virtual bool TryLink(string existing, string link) => DiskEntry.TryLink(existing, link);

    /// <summary>
    /// Opens the file to add to, unbuffered, and makes it where there is none. Something else that stands at the name by now,
    /// a link, a pipe or a folder, is refused at once: it is neither written through nor waited on.
    /// </summary>
    public virtual FileStream OpenToAddTo(string path) => DiskEntry.OpenToAddTo(path) is { } file
        ? new(file, FileAccess.Write, bufferSize: 0)
        : new(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
