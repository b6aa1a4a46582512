namespace Torvello.Gameplay.Flow;

/// <summary>One player of a game, and how that player's car is dressed.</summary>
public sealed class Player(string id, eCar car, int paintIndex, int wheelIndex, int spoilerIndex, int exhaustIndex, bool local, string networkId)
{
    /// <summary>Also the id of the car and of its controls.</summary>
    public string Id { get; set; } = id;

    public eCar CarType { get; set; } = car;
    public int PaintIndex { get; set; } = paintIndex;
    public int WheelIndex { get; set; } = wheelIndex;
    public int SpoilerIndex { get; set; } = spoilerIndex;
    public int ExhaustIndex { get; set; } = exhaustIndex;

    /// <summary>The player of this device.</summary>
    public bool Local { get; set; } = local;

    /// <summary>Empty until the player's device has joined a game.</summary>
    public string NetworkId { get; set; } = networkId;
}
