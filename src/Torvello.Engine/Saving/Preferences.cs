namespace Torvello.Engine;

/// <summary>
/// The save: numbers and texts by key. A key holds one value; read as another kind, it gives the fallback.
/// Changes reach the disk by themselves within a second, and those of one frame reach it together or not at all.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Real seconds for which changes are gathered before they are written.</summary>
    private const double GatherSeconds = 0.5;

    private readonly Dictionary<string, SavedValue> _values;
    private readonly SaveWriter? _writer;
    private bool _changed;
    private bool _urgent;
    private double _writeAt;

    internal Preferences(string? folder, Disk disk, Log log)
    {
        var file = folder is null ? null : new SaveFile(Path.Combine(folder, FileName), disk, log);
        _values = file?.Load() ?? [];
        _writer = file is null ? null : new SaveWriter(file);
    }

    /// <summary>The last try to write the save failed, so what changed since the last good save is not on the disk yet.</summary>
    public bool CannotSave { get; private set; }

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new SavedValue(Int: value));

    public void SetFloat(string key, float value) => Set(key, new SavedValue(Float: value));

    public void SetString(string key, string value) => Set(key, new SavedValue(Text: value));

    public bool Has(string key) => _values.ContainsKey(key);

    public void Remove(string key) => _changed |= _values.Remove(key);

    public void Clear()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>Has the changes written when this frame ends. The frame does not wait for the disk.</summary>
    public void Flush() => _urgent = true;

    /// <summary>Between two frames: hands a copy to the writer when one is due. A busy writer is asked again after the next frame.</summary>
    internal void EndFrame(double realTime)
    {
        if (_writer is not { IsBusy: false })
        {
            return;
        }
        CannotSave = _writer.LastWriteFailed;
        if (_changed || CannotSave)
        {
            if (!_urgent && realTime < _writeAt)
            {
                return;
            }
            _writer.Begin(_values);
        }
        _changed = _urgent = false;
        _writeAt = realTime + GatherSeconds;
    }

    /// <summary>Between two frames: writes what has changed and waits for the disk.</summary>
    internal void WriteNow()
    {
        _writer?.Wait();
        Flush();
        EndFrame(_writeAt - GatherSeconds);
        _writer?.Wait();
    }

    internal void Close()
    {
        WriteNow();
        _writer?.Dispose();
    }

    private void Set(string key, SavedValue value)
    {
        if (!_values.TryGetValue(key, out var stored) || stored != value)
        {
            _values[key] = value;
            _changed = true;
        }
    }
}
