namespace Torvello.Engine;

/// <summary>
/// The save on the disk. At every moment its name stands for a whole file, and so, once there has been a save before it,
/// does the backup that keeps that one.
/// </summary>
internal sealed class SaveFile(string path, Disk disk, Log log)
{
    private readonly string _backup = path + ".bak";
    private readonly string _draft = path + ".tmp";

    // The save takes this further name and is then renamed over the backup, which so never goes missing.
    private readonly string _backupDraft = path + ".bak.tmp";

    // Unreadable files, and what else is in the way, still to be moved. Nothing is written until they have been moved.
    private readonly List<string> _unreadable = [];
    private bool _troubleSaid;

    /// <summary>
    /// The save, or else its backup. Where neither reads whole, the entries of the backup that can be read, and over them
    /// those of the save, which are newer. A file that does not read whole is moved aside.
    /// </summary>
    public Dictionary<string, SavedValue> Load()
    {
        var values = LoadBest();
        Attempt(MoveUnreadableAside);
        return values;
    }

    private Dictionary<string, SavedValue> LoadBest()
    {
        var save = Read(path);
        if (save is { IsWhole: true })
        {
            return save.Values;
        }
        var backup = Read(_backup);
        if (backup is { IsWhole: true })
        {
            return backup.Values;
        }
        Dictionary<string, SavedValue> values = [];
        AddReadable(backup, _backup, values);
        AddReadable(save, path, values);
        return values;
    }

    private void AddReadable(SaveReading? reading, string file, Dictionary<string, SavedValue> values)
    {
        if (reading is not { Values.Count: int loaded and > 0 })
        {
            return;
        }
        string told = $"Of the entries in {Path.GetFileName(file)}, {loaded} {(loaded == 1 ? "is" : "are")} loaded";
        log.Warning(reading.LeftOut switch
        {
            0 => $"{told}.",
            1 => $"{told} and 1 left out, as it cannot be read.",
            int leftOut => $"{told} and {leftOut} left out, as they cannot be read.",
        });
        foreach (var (key, value) in reading.Values)
        {
            values[key] = value;
        }
    }

    public bool TryWrite(List<KeyValuePair<string, SavedValue>> values) => Attempt(() =>
    {
        FindWhatIsInTheWay();
        MoveUnreadableAside();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        WriteToDisk(_draft, draft => SaveFormat.Write(draft, values));
        try
        {
            if (DiskEntry.Of(path) == DiskEntry.Kind.File)
            {
                KeepAsBackup();
            }
            File.Move(_draft, path, overwrite: true);
        }
        catch
        {
            // A whole draft that cannot take the save's place is only in the way of the next one, and holds space.
            File.Delete(_draft);
            throw;
        }
    });

    private void KeepAsBackup()
    {
        File.Delete(_backupDraft);
        if (!disk.TryLink(path, _backupDraft))
        {
            WriteToDisk(_backupDraft, copy =>
            {
                using var save = File.OpenRead(path);
                save.CopyTo(copy);
            });
        }
        File.Move(_backupDraft, _backup, overwrite: true);
    }

    // A draft is a new file of the save's own: one left at its name is taken away rather than written over, for it may be a
    // further name of a file elsewhere. Made new, it follows no link and opens no pipe or device that has come to stand at
    // the name since it was looked at; that fails instead, and the next save keeps it aside. A draft that the disk took in
    // part is removed, for it holds the last of the space.
    private void WriteToDisk(string file, Action<Stream> write)
    {
        File.Delete(file);
        var stream = disk.OpenForWriting(file, FileMode.CreateNew, FileShare.Read);
        try
        {
            using (stream)
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
        }
        catch
        {
            File.Delete(file);
            throw;
        }
    }

    private SaveReading? Read(string file)
    {
        if (!Path.Exists(file))
        {
            return null;
        }
        try
        {
            var reading = SaveFormat.Read(DiskEntry.Of(file) == DiskEntry.Kind.File ? File.ReadAllBytes(file) : throw new IOException("It is not a file."));
            if (!reading.IsWhole)
            {
                log.Warning($"{Path.GetFileName(file)} cannot be read whole and is kept aside: {reading.FirstFault}");
                _unreadable.Add(file);
            }
            return reading;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"{Path.GetFileName(file)} cannot be read and is kept aside: {failure.Message}");
            _unreadable.Add(file);
            return null;
        }
    }

    // A directory, a pipe or a link that leads nowhere, where the save needs a file, and anything but a file of the game's
    // own where a draft is to be written: through a link the draft would go where it leads, and a device may keep it, wait
    // for ever or refuse it.
    private void FindWhatIsInTheWay()
    {
        foreach (string file in (string[])[path, _backup, _draft, _backupDraft])
        {
            var kind = DiskEntry.Of(file);
            bool inTheWay = file == _draft || file == _backupDraft
                ? kind != DiskEntry.Kind.None && (kind != DiskEntry.Kind.File || DiskEntry.IsLink(file))
                : kind is DiskEntry.Kind.Directory or DiskEntry.Kind.Other;
            if (inTheWay && !_unreadable.Contains(file))
            {
                KeepAside(file);
            }
        }
    }

    private void KeepAside(string file)
    {
        log.Warning($"{Path.GetFileName(file)} is in the way of the save and is kept aside.");
        _unreadable.Add(file);
    }

    private void MoveUnreadableAside()
    {
        while (_unreadable is [var file, ..])
        {
            DiskEntry.MoveAside(file);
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
                // Also where the player may see it: the log is most likely on the same full disk.
                string warning = $"The game cannot be saved; the last good save stays: {failure.Message}";
                Console.Error.WriteLine(warning);
                log.Warning(warning);
            }
            _troubleSaid = true;
            return false;
        }
    }
}
