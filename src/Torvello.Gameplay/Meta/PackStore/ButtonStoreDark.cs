namespace Torvello.Gameplay.Meta;

/// <summary>Darkens a tile that has scrolled to an edge of the store's row, where it cannot be pressed either.</summary>
public sealed class ButtonStoreDark : Component
{
    private const float AlphaPerSecond = 2;

    private PressBox? _button;

    public required Sprite SpDark { get; init; }

    /// <summary>The world x at which the bright zone ends; it begins at <see cref="LeftPosition"/>.</summary>
    public float RightPosition { get; init; } = 4.8f;

    public float LeftPosition { get; init; } = -5;

    protected override void OnStart() => _button = Object.GetBelow<PressBox>();

    protected override void OnFrame()
    {
        bool bright = Transform.Position.X >= LeftPosition && Transform.Position.X <= RightPosition;
        _button?.Enabled = bright;
        SpDark.Colour = SpDark.Colour.WithAlpha(Maths.Approach(SpDark.Colour.A, bright ? 0 : 1, AlphaPerSecond * Clock.Delta));
    }
}
