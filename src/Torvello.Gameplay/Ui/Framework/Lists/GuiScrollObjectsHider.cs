namespace Torvello.Gameplay.Ui;

/// <summary>Hides the items of a list that leave the band between two markers, and cuts masked items at its edges.</summary>
public sealed class GuiScrollObjectsHider : Component
{
    /// <summary>The upper end of a vertical band; the right end of a horizontal one.</summary>
    public required SceneObject LimitTopLeft { get; init; }

    public required SceneObject LimitBottomRight { get; init; }

    public List<SceneObject> ObjectsToHiden { get; init; } = [];

    /// <summary>Items one unit tall.</summary>
    public IReadOnlyList<Group> RendererToMask { get; init; } = [];

    public bool Vertical { get; init; } = true;
    public bool Horizontal { get; init; }

    public void addObject(SceneObject item) => ObjectsToHiden.Add(item);

    public void removeObject(SceneObject item) => ObjectsToHiden.Remove(item);

    protected override void OnLateFrame()
    {
        Vector3 high = LimitTopLeft.Transform.Position, low = LimitBottomRight.Transform.Position;
        if (Vertical || Horizontal)
        {
            int axis = Horizontal ? 0 : 1;
            foreach (var item in ObjectsToHiden.Where(Liveness.IsAlive))
            {
                item.Active = item.Transform.Position[axis] > low[axis] && item.Transform.Position[axis] < high[axis];
            }
        }
        if (Vertical)
        {
            foreach (var masked in RendererToMask.Where(Liveness.IsAlive))
            {
                Cut(masked, low.Y, high.Y);
            }
        }
    }

    private static void Cut(Group masked, float bottom, float top)
    {
        const float HalfHeight = 0.5f, AnyWidth = 100;
        float y = masked.Transform.Position.Y;
        masked.Clip = (new(-AnyWidth, Math.Max(bottom - y, -HalfHeight)), new(AnyWidth, Math.Min(top - y, HalfHeight)));
    }
}
