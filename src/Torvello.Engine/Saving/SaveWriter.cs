namespace Torvello.Engine;

/// <summary>Writes copies of the save on a thread of its own, one at a time, so that no frame waits for the disk.</summary>
internal sealed class SaveWriter : IDisposable
{
    private readonly SaveFile _file;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _wake = new(0);
    private readonly ManualResetEventSlim _idle = new(initialState: true);

    // Belongs to the thread while it is busy. It is used again and again, so taking a copy allocates nothing.
    private readonly List<KeyValuePair<string, SavedValue>> _copy = new(capacity: 4096);
    private volatile bool _closed;

    public SaveWriter(SaveFile file)
    {
        _file = file;
        _thread = new Thread(Work) { Name = "Save", IsBackground = true };
        _thread.Start();
    }

    public bool IsBusy => !_idle.IsSet;

    /// <summary>Only to be read while the writer is not busy.</summary>
    public bool LastWriteFailed { get; private set; }

    /// <summary>Only to be called while the writer is not busy.</summary>
    public void Begin(Dictionary<string, SavedValue> values)
    {
        _copy.Clear();
        _copy.AddRange(values);
        _idle.Reset();
        _wake.Release();
    }

    public void Wait() => _idle.Wait();

    public void Dispose()
    {
        Wait();
        _closed = true;
        _wake.Release();
        _thread.Join();
    }

    private void Work()
    {
        for (_wake.Wait(); !_closed; _wake.Wait())
        {
            LastWriteFailed = !_file.TryWrite(_copy);
            _idle.Set();
        }
    }
}
