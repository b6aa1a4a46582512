namespace Torvello.Gameplay.Flow;

/// <summary>Hears from an <see cref="IMultiplayerHandler"/>.</summary>
public interface IMultiplayerHandlerListener
{
    /// <summary>The fields of one message, which may hold anything at all.</summary>
    void OnMessageReceived(string[] fields);

    void OnRoomConnected(bool success);
}
