using System.Globalization;

namespace Torvello.Engine;

/// <summary>The game's diary, kept in <c>log.txt</c> in the data folder. Any thread may write to it.</summary>
public sealed class Log : IDisposable
{
    // A fault that repeats every frame must fill neither the memory nor the disk.
    private const int MostErrorsKept = 100;
    private const int MostLinesWritten = 20_000;

    private readonly Lock _gate = new();
    private readonly List<string> _errors = [];
    private readonly TimeProvider _clock;
    private StreamWriter? _file;
    private int _linesWritten;

    internal Log(string? folder, TimeProvider clock)
    {
        _clock = clock;
        if (folder is not null)
        {
            TryFile(() =>
            {
                Directory.CreateDirectory(folder);
                _file = new StreamWriter(new FileStream(Path.Combine(folder, "log.txt"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0));
            });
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

    public void Dispose()
    {
        lock (_gate)
        {
            TryFile(() => _file?.Dispose());
            _file = null;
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
            if (_file is { } file && _linesWritten++ < MostLinesWritten)
            {
                TryFile(() =>
                {
                    file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{_clock.GetLocalNow():HH:mm:ss.fff} {level}: {message}"));
                    file.Flush();
                });
            }
        }
        Written?.Invoke(level, message);
    }

    // The game is worth more than its log: on a full disk it goes on without one.
    private void TryFile(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _file = null;
        }
    }
}
