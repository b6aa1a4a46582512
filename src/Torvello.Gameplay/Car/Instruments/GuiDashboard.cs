namespace Torvello.Gameplay.Car;

/// <summary>The cockpit: roof and pillars above, the dashboard below. While it shows, it holds the wheel and the speedometer.</summary>
public sealed class GuiDashboard : Component
{
    public required Sprite SpTop { get; init; }
    public required Sprite SpBottom { get; init; }
    public required IReadOnlyDictionary<eDashboardClass, (Picture Top, Picture Bottom)> Art { get; init; }

    /// <summary>Each piece of the driving screen that has a place on the dashboard, and that place.</summary>
    public required (Transform Piece, Transform Seat)[] Fittings { get; init; }

    public void setSprite(Picture top, Picture bottom) => (SpTop.Picture, SpBottom.Picture) = (top, bottom);

    public void SetKind(eDashboardClass kind)
    {
        if (Art.TryGetValue(kind, out var art))
        {
            setSprite(art.Top, art.Bottom);
        }
    }

    /// <summary>The art has the driver on the left; turned about, it has the driver on the right.</summary>
    public void SetSide(bool right) => Transform.LocalRotation = Turn.Yaw(right ? 180 : 0);

    protected override void OnLateFrame()
    {
        var half = GuiManager.Instance.GuiCamera.VisibleHalfSize;
        SpBottom.Transform.LocalPosition = SpBottom.Transform.LocalPosition with { Y = -half.Y };
        SpBottom.Transform.LocalScale = new Vector3(Math.Max(1, 2 * half.X / SpBottom.Size.X), 1, 1);
        foreach (var (piece, seat) in Fittings)
        {
            piece.Position = seat.Position with { Z = piece.Position.Z };
            piece.LocalScale = seat.LocalScale;
        }
    }

    protected override void OnDeactivate()
    {
        foreach (var (piece, _) in Fittings)
        {
            piece.LocalPosition = new Vector3(0, 0, piece.LocalPosition.Z);
            piece.LocalScale = Vector3.One;
        }
    }
}
