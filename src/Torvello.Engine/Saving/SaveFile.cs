namespace Torvello.Engine;

/// <summary>The save on the disk. At every moment its name stands for a whole file, and the one before it is kept as a backup.</summary>
internal sealed class SaveFile(string path, Log log)
{
    private readonly string _backup = path + ".bak";
    private readonly string _draft = path + ".tmp";

    // Unreadable files that are still in the way. Nothing is written until they have been moved.
    private readonly List<string> _unreadable = [];
    private bool _troubleSaid;

    /// <summary>
    /// The save, or else its backup. Where neither reads whole, the entries of the save that can be read, or else those of
    /// the backup. A file that does not read whole is moved aside.
    /// </summary>
    public Dictionary<string, SavedValue>? Load()
    {
        var values = LoadBest();
        Attempt(MoveUnreadableAside);
        return values;
    }

    private Dictionary<string, SavedValue>? LoadBest()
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
        return Partly(save, path) ?? Partly(backup, _backup);
    }

    private Dictionary<string, SavedValue>? Partly(SaveReading? reading, string file)
    {
        if (reading is not { Values.Count: > 0 })
        {
            return null;
        }
        log.Warning($"Of the entries in {Path.GetFileName(file)}, {reading.Values.Count} are loaded and {reading.LeftOut} left out, as they cannot be read.");
        return reading.Values;
    }

    public bool TryWrite(List<KeyValuePair<string, SavedValue>> values) => Attempt(() =>
    {
        MoveUnreadableAside();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var draft = new FileStream(_draft, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            SaveFormat.Write(draft, values);
            draft.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
        {
            File.Replace(_draft, path, _backup);
        }
        else
        {
            File.Move(_draft, path);
        }
    });

    private SaveReading? Read(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }
        try
        {
            var reading = SaveFormat.Read(File.ReadAllBytes(file));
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
