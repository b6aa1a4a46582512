using System.Globalization;
using System.Text;

namespace Torvello.Gameplay.Meta;

/// <summary>One saved game in two files of the data folder. Each request is answered after a delay, as a remote service would.</summary>
public sealed class SavedGamesFiles : Component
{
    private const char Separator = '#';
    private const string SpanFormat = "c";

    private openSavedGameDelegate? _openSavedGameDelegate;
    private getArraySavedDelegate? _loadCallback;
    private getSaveGameDelegate? _saveGameDelegate;

    public delegate void openSavedGameDelegate(bool found, TimeSpan playingTime, string description);

    public delegate void getArraySavedDelegate(byte[]? data);

    public delegate void getSaveGameDelegate(bool written);

    /// <summary>Seconds until an answer.</summary>
    public int Time { get; init; } = 1;

    private FilePair? Files => World.Setup.DataFolder is { } folder
        ? new(Path.Combine(folder, "SavedGames", "motrissaData.txt"), Path.Combine(folder, "SavedGames", "motrissaEncData.txt"), World.Log)
        : null;

    /// <summary>A later request of the same kind takes over the answer of one that is still waiting, here and below.</summary>
    public void OpenGameData(openSavedGameDelegate callback)
    {
        string metadata = Encoding.UTF8.GetString(Files?.ReadSecond() ?? []);
        _openSavedGameDelegate = callback;
        AnswerLater(() => WaitOpen(metadata));
    }

    public void LoadGameData(getArraySavedDelegate callback)
    {
        byte[]? data = Files?.ReadFirst();
        _loadCallback = callback;
        AnswerLater(() => WaitLoad(data));
    }

    /// <summary>When it fails, the game saved before is still there, whole.</summary>
    public void SaveGame(byte[] data, TimeSpan playingTime, string description, getSaveGameDelegate callback)
    {
        _saveGameDelegate = callback;
        string metadata = playingTime.ToString(SpanFormat, CultureInfo.InvariantCulture) + Separator + description;
        bool written = Files?.Replace(data, Encoding.UTF8.GetBytes(metadata)) == true;
        AnswerLater(() => WaitSave(written));
    }

    private static T? Take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);

    private void AnswerLater(Action answer) => After(Time * Clock.Scale, answer);

    private void WaitLoad(byte[]? data) => Take(ref _loadCallback)?.Invoke(data);

    private void WaitSave(bool written) => Take(ref _saveGameDelegate)?.Invoke(written);

    private void WaitOpen(string metadata)
    {
        if (metadata.Split(Separator, 2) is [var span, var description]
            && TimeSpan.TryParseExact(span, SpanFormat, CultureInfo.InvariantCulture, out var playingTime))
        {
            _openSavedGameDelegate?.Invoke(true, playingTime, description);
        }
        else
        {
            _openSavedGameDelegate?.Invoke(false, TimeSpan.Zero, World.Now.ToString(CultureInfo.InvariantCulture));
        }
    }
}
