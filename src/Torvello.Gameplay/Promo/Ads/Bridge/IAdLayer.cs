namespace Torvello.Gameplay.Promo;

/// <summary>What shows the ads, outside the game. Give one through <see cref="WorldSetup.Services"/> to replace <see cref="OfflineAdLayer"/>.</summary>
public interface IAdLayer
{
    /// <summary>Calls one of the layer's methods, which returns at once. Only "getWaterFallSetting" has a result.</summary>
    string? Call(string method, params object[] arguments);

    /// <summary>The next message for the game, such as "onAdClose" with its JSON. The bridge collects them once a frame.</summary>
    bool TryTakeMessage(out (string Operation, string Argument) message);
}
