namespace Torvello.Engine;

/// <summary>
/// The save on the disk. At every moment its name stands for a whole file, and so, once there has been a save before it,
/// does the backup that keeps that one.
/// </summary>
internal sealed class SaveFile(string path, Log log)
{
    private readonly string _backup = path + ".bak";
    private readonly string _draft = path + ".tmp";

    // The save takes this further name and is then renamed over the backup, which so never goes missing.
    private readonly string _backupDraft = path + ".bak.tmp";

    // Unreadable files that are still in the way. Nothing is written until they have been moved.
    private readonly List<string> _unreadable = [];
    private bool _troubleSaid;

    /// <summary>The save, or else its backup, or else nothing. A file that cannot be read is moved aside.</summary>
    public Dictionary<string, SavedValue>? Load()
    {
        var values = Read(path) ?? Read(_backup);
        Attempt(MoveUnreadableAside);
        return values;
    }

    public bool TryWrite(List<KeyValuePair<string, SavedValue>> values) => Attempt(() =>
    {
        MoveUnreadableAside();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        WriteToDisk(_draft, draft => SaveFormat.Write(draft, values));
        if (DiskEntry.Of(path) == DiskEntry.Kind.File)
        {
            KeepAsBackup();
        }
        File.Move(_draft, path, overwrite: true);
    });

    private void KeepAsBackup()
    {
        File.Delete(_backupDraft);
        if (!DiskEntry.TryLink(path, _backupDraft))
        {
            WriteToDisk(_backupDraft, copy =>
            {
                using var save = File.OpenRead(path);
                save.CopyTo(copy);
            });
        }
        File.Move(_backupDraft, _backup, overwrite: true);
    }

    private static void WriteToDisk(string file, Action<Stream> write)
    {
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        write(stream);
        stream.Flush(flushToDisk: true);
    }

    private Dictionary<string, SavedValue>? Read(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }
        try
        {
            return SaveFormat.Read(File.ReadAllBytes(file));
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"{Path.GetFileName(file)} cannot be read and is kept aside: {failure.Message}");
            _unreadable.Add(file);
            return null;
        }
    }

    private void MoveUnreadableAside()
    {
        while (_unreadable is [var file, ..])
        {
            if (File.Exists(file))
            {
                File.Move(file, Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.unreadable-{number}").First(name => !Path.Exists(name)));
            }
            _unreadable.RemoveAt(0);
        }
    }

    // A disk that stays full is reported once, not at every new try. A file that is too large counts as an argument out of range.
    private bool Attempt(Action work)
    {
        try
        {
            work();
            _troubleSaid = false;
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            if (!_troubleSaid)
            {
                log.Warning($"The game cannot be saved; the last good save stays: {failure.Message}");
            }
            _troubleSaid = true;
            return false;
        }
    }
}
