namespace Torvello.Engine;

/// <summary>
/// A rectangle in its object's xy plane that a finger can hit. It has nothing to do with the physics. Whatever is drawn
/// in front is hit first: the nearest box, and among boxes at one depth the last in the object tree.
/// </summary>
public sealed class PressBox : Component
{
    private const float SameDepth = 0.001f;

    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Centre { get; set; }

    /// <summary>The foremost box under a screen point, at most <paramref name="reach"/> units from the camera.</summary>
    public static PressHit? Pick(Camera camera, Vector2 point, float reach, LayerMask layers)
    {
        var ray = camera.RayThrough(point);
        PressBox? best = null;
        float nearest = reach;
        foreach (var box in camera.World.All<PressBox>())
        {
            if (!box.IsRunning || !layers.Has(box.Object.Layer) || box.DistanceAlong(ray) is not { } distance || distance > nearest + SameDepth)
            {
                continue;
            }
            if (best is null || distance < nearest - SameDepth || ComesAfter(box.Object, best.Object))
            {
                (best, nearest) = (box, distance);
            }
        }
        return best is null ? null : new PressHit(best, ray.At(nearest));
    }

    private float? DistanceAlong(Ray ray)
    {
        var normal = Transform.Forward;
        float distance = Vector3.Dot(Transform.Position - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        if (!float.IsFinite(distance) || distance < 0 || Transform.Matrix.GetDeterminant() == 0)
        {
            return null;
        }
        var point = ray.At(distance);
        return Holds(Centre - Size / 2, Centre + Size / 2, Transform.ToLocal(point)) && !IsClipped(point) ? distance : null;
    }

    private bool IsClipped(Vector3 point)
    {
        for (var above = Object; above is not null; above = above.Parent)
        {
            if (above.Get<Group>() is { Enabled: true, Clip: var (min, max) } && !Holds(min, max, above.Transform.ToLocal(point)))
            {
                return true;
            }
        }
        return false;
    }

    private static bool Holds(Vector2 min, Vector2 max, Vector3 point) => point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y;

    /// <summary>Depth-first order within one tree; of two trees, the newer box counts as later.</summary>
    private static bool ComesAfter(SceneObject newer, SceneObject older)
    {
        for (var branch = newer; branch is not null; branch = branch.Parent)
        {
            for (var other = older; other is not null; other = other.Parent)
            {
                if (other == branch)
                {
                    return other == older;
                }
                if (branch.Parent is { } fork && other.Parent == fork)
                {
                    return PlaceAmong(fork.Children, branch) > PlaceAmong(fork.Children, other);
                }
            }
        }
        return true;
    }

    private static int PlaceAmong(IReadOnlyList<SceneObject> siblings, SceneObject child)
    {
        int place = 0;
        while (siblings[place] != child)
        {
            place++;
        }
        return place;
    }
}
