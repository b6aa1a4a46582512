namespace Torvello.Gameplay.Ui;

/// <summary>Keeps its object, its press box and its frames on a button of another screen, wherever the window's shape puts that.</summary>
public sealed class Spotlight : Component
{
    /// <summary>From the target's left end, where the pointer hides no caption or price.</summary>
    private const float PointerInset = 0.55f;

    public required PressBox Box { get; init; }

    /// <summary>Outlines that enclose the target.</summary>
    public required IReadOnlyList<Sprite> Frames { get; init; }

    /// <summary>Drawn above its own origin, which is put on the target's edge that faces the middle of the window.</summary>
    public required Transform Pointer { get; init; }

    /// <summary>Between the target and the frames.</summary>
    public required float Gap { get; init; }

    public SceneObject? Target { get; set; }

    protected override void OnActivate() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (!Target.IsAlive())
        {
            return;
        }
        Transform.Position = Target.Transform.Position with { Z = Transform.Position.Z };
        var size = Box.Size = Target.Require<PressBox>().Size;
        for (int i = 0; i < Frames.Count; i++)
        {
            Frames[i].Size = size + new Vector2(2 * (Gap + Frames[i].Outline));
        }
        bool fromAbove = Transform.LocalPosition.Y < 0;
        Pointer.LocalPosition = new(Math.Min(0, PointerInset - size.X / 2), (fromAbove ? 1 : -1) * (size.Y / 2 + Gap), 0);
        Pointer.LocalRotation = Turn.Roll(fromAbove ? 0 : 180);
    }
}
