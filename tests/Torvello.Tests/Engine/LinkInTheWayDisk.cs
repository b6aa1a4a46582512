namespace Torvello.Tests;

/// <summary>
/// A disk on which, once, a link to <paramref name="leadsTo"/> comes to stand at the file <paramref name="name"/> after the
/// game has cleared that name and just before it opens the file there, as another program may do at any moment.
/// </summary>
internal sealed class LinkInTheWayDisk(string name, string leadsTo) : Disk
{
    // Only the save's thread opens its drafts.
    private bool _linked;

    public override FileStream OpenForWriting(string path, FileMode mode, FileShare share)
    {
        if (!_linked && Path.GetFileName(path) == name)
        {
            _linked = true;
            File.CreateSymbolicLink(path, leadsTo);
        }
        return base.OpenForWriting(path, mode, share);
    }
}
