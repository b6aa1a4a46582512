namespace Torvello.Gameplay.Car;

/// <summary>A lorry's extra wheel, which carries no load: it steers, rolls and rides as a simulated one does.</summary>
public sealed class TagWheel : Component
{
    public required Transform Leader { get; init; }

    /// <summary>Metres in front of the leader.</summary>
    public required float Ahead { get; init; }

    protected override void OnLateFrame() => Transform.SetPose(Leader.Position + Object.Parent!.Transform.Forward * Ahead, Leader.Rotation);
}
