using System.Globalization;

namespace Torvello.Engine;

/// <summary>The game's diary, kept in <c>log.txt</c> in the data folder. Any thread may write to it.</summary>
public sealed class Log : IDisposable
{
    // A fault that repeats every frame must fill neither the memory nor the disk.
    private const int MostErrorsKept = 100;
    private const int MostLinesWritten = 20_000;

    // Lines that the disk refused wait for it up to this many characters in all; the later ones are only counted.
    private const int MostCharactersWaiting = 100_000;

    private readonly Lock _gate = new();
    private readonly List<string> _errors = [];
    private readonly Queue<string> _waiting = new();
    private readonly TimeProvider _clock;
    private readonly Disk _disk;
    private readonly string? _path;
    private StreamWriter? _file;
    private bool _begun;
    private (ulong Device, ulong Number)? _own;
    private bool _closed;
    private bool _stuckSaid;
    private long _goodLength;
    private int _charactersWaiting;
    private int _linesLost;
    private int _linesWritten;

    internal Log(string? folder, Disk disk, TimeProvider clock)
    {
        _clock = clock;
        _disk = disk;
        if (folder is not null)
        {
            _path = Path.Combine(folder, "log.txt");
            lock (_gate)
            {
                // What was cleared from the name is said at once.
                TryFile(() => _file = Open(_path));
                WriteWaiting();
            }
        }
    }

    public event Action<LogLevel, string>? Written;

    /// <summary>The first errors of the run. Any entry fails a test or a playtest.</summary>
    public IReadOnlyList<string> Errors => _errors;

    /// <summary>Chatter for whoever listens to <see cref="Written"/>; it stays out of the file.</summary>
    public void Debug(string message) => Written?.Invoke(LogLevel.Debug, message);

    public void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Something outside the game went wrong and the game coped.</summary>
    public void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>A fault of the game itself.</summary>
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes what is still waiting for the disk, if it takes it now, and closes the file.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            WriteWaiting();
            Close(_file);
            (_file, _closed) = (null, true);
        }
    }

    internal void Failure(Component culprit, Exception failure) => Error($"{culprit.GetType().Name} on {culprit.Object}: {failure}");

    private void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (level == LogLevel.Error && _errors.Count < MostErrorsKept)
            {
                _errors.Add(message);
            }
            if (_path is not null && !_closed && _linesWritten++ < MostLinesWritten)
            {
                string line = Line(level, message);
                if (!WriteWaiting() || !TryWrite(line))
                {
                    Keep(line);
                }
            }
        }
        Written?.Invoke(level, message);
    }

    // The game is worth more than its log: on a full disk it goes on, and the log catches up once the disk takes it again.
    private void Keep(string line)
    {
        if (_linesLost == 0 && _charactersWaiting + line.Length <= MostCharactersWaiting)
        {
            _waiting.Enqueue(line);
            _charactersWaiting += line.Length;
        }
        else
        {
            _linesLost++;
        }
    }

    /// <summary>Whether nothing is waiting any more.</summary>
    private bool WriteWaiting()
    {
        while (_waiting.TryPeek(out var line) && TryWrite(line))
        {
            _waiting.Dequeue();
            _charactersWaiting -= line.Length;
        }
        if (_waiting.Count == 0 && _linesLost > 0 && TryWrite(Line(LogLevel.Warning, LinesLost())))
        {
            _linesLost = 0;
        }
        return _waiting.Count == 0 && _linesLost == 0;
    }

    private string LinesLost() =>
        _linesLost == 1 ? "1 more line was lost while the disk took none." : $"{_linesLost} more lines were lost while the disk took none.";

    private string Line(LogLevel level, string message) => string.Create(CultureInfo.InvariantCulture, $"{_clock.GetLocalNow():HH:mm:ss.fff} {level}: {message}");

    private bool TryWrite(string line) => _path is { } path && TryFile(() =>
    {
        var file = _file ??= Open(path);
        file.WriteLine(line);
        file.Flush();
        _goodLength = file.BaseStream.CanSeek ? file.BaseStream.Position : 0;
    });

    // The file of the run is begun new and then only added to; a line that the disk took in part is cut off again. Nothing
    // but a file of the log's own is opened, and nothing is opened that could keep the game waiting: what else stands at the
    // name is cleared first, and what takes its place before the open is refused by the open itself. Later in the run the
    // file opened must be the run's own, whatever other names it has: any other file that took the name may be the player's,
    // so it is neither cut nor written, and the log is begun anew, as at the start.
    private StreamWriter Open(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        ClearTheName(path);
        var stream = _begun ? _disk.OpenToAddTo(path) : _disk.OpenForWriting(path, FileMode.CreateNew, FileShare.ReadWrite);
        var opened = DiskEntry.IdentityOf(stream.SafeFileHandle);
        if (_begun && opened != _own)
        {
            stream.Dispose();
            _begun = false;
            return Open(path);
        }
        try
        {
            if (stream.CanSeek)
            {
                stream.SetLength(Math.Min(stream.Length, _goodLength));
                stream.Position = stream.Length;
            }
            (_begun, _own) = (true, opened);
        }
        catch
        {
            stream.Dispose();
            throw;
        }
        return new StreamWriter(stream);
    }

    // A link is taken away rather than written through. A folder, a pipe, a socket or a device may be the player's, so it is
    // kept aside. A file at the name goes when the log is begun, at the start of the run or when another file took the
    // name: only the name is taken from it, so a file with a name elsewhere too is left as it is there.
    private void ClearTheName(string path)
    {
        var kind = DiskEntry.Of(path);
        if (DiskEntry.IsLink(path))
        {
            File.Delete(path);
            Keep(Line(LogLevel.Warning, "log.txt was a link, which is taken away: the log is begun anew in a file of its own."));
        }
        else if (kind == DiskEntry.Kind.File && !_begun)
        {
            File.Delete(path);
        }
        else if (kind is DiskEntry.Kind.Directory or DiskEntry.Kind.Device or DiskEntry.Kind.Other)
        {
            string aside = MoveAside(path);
            Keep(Line(LogLevel.Warning, $"log.txt was not a file and is kept aside as {Path.GetFileName(aside)}: the log is begun anew."));
        }
    }

    // What cannot be moved, such as a device mounted over the name, stays, and the lines wait for the log to be begun. The
    // player hears of it once, where the log itself cannot say it.
    private string MoveAside(string path)
    {
        try
        {
            return DiskEntry.MoveAside(path)!;
        }
        catch (IOException stuck) when (!_stuckSaid)
        {
            string warning = $"The log cannot be written; the game plays on without it: {stuck.Message}";
            Console.Error.WriteLine(warning);
            Keep(Line(LogLevel.Warning, warning));
            _stuckSaid = true;
            throw;
        }
    }

    private static void Close(IDisposable? file)
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            // What the disk did not take waits in the queue, not in the writer.
        }
    }

    // A file that grows past the size that the process is allowed counts as an argument out of range.
    private bool TryFile(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            Close(_file);
            _file = null;
            return false;
        }
    }
}
