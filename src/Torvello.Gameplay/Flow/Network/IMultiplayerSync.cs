namespace Torvello.Gameplay.Flow;

/// <summary>A game object that takes part in a network game.</summary>
public interface IMultiplayerSync
{
    /// <summary>Reaches no method, whatever it names: nothing from the network may choose code to run.</summary>
    void SendMessage(string message) { }

    /// <summary>The fields of one message, which may hold anything at all.</summary>
    void OnMessageReceived(string[] fields) { }

    void OnConnect(bool success) { }

    string GetID() => throw new NotImplementedException($"{GetType().Name} has no id on the network.");
}
