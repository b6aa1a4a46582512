namespace Torvello.Gameplay.Core;

/// <summary>The layers by which cameras, rays and colliders tell objects apart.</summary>
public static class Layers
{
    /// <summary>Buildings, walls and whatever has no layer of its own.</summary>
    public const int Default = 0;

    /// <summary>What wheels roll on: the island, ramps and stunt tracks.</summary>
    public const int Ground = 1;

    /// <summary>The player's car and the race opponents.</summary>
    public const int Car = 2;

    /// <summary>Traffic and the police.</summary>
    public const int Traffic = 3;

    public const int Pedestrian = 4;

    /// <summary>Things that give way: lamp posts, cones, the ball.</summary>
    public const int Prop = 5;

    /// <summary>Volumes that only notice a car: checkpoints, speed cameras, the sea.</summary>
    public const int Trigger = 6;

    /// <summary>Everything in front of the screen camera.</summary>
    public const int Gui = 7;

    /// <summary>The stop lines of the crossings, which only the traffic's sensors see.</summary>
    public const int Crossing = 12;
}
