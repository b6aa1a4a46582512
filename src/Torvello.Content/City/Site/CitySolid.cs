namespace Torvello.Content;

/// <summary>Something solid in the city: an upright box on a footprint, or the hull of a mesh that lies within that box.</summary>
public readonly record struct CitySolid(Footprint Footprint, float Floor, float Top, Mesh? Hull = null)
{
    public SceneObject Build()
    {
        var obstacle = new SceneObject("Obstacle", Footprint.Centre.AtHeight(Floor)) { Tag = Tags.City };
        obstacle.Transform.LocalRotation = Turn.Yaw(Footprint.Heading);
        return obstacle.With(Hull is null
            ? new BoxCollider(new(Footprint.Width, Top - Floor, Footprint.Depth)) { Centre = new(0, (Top - Floor) / 2, 0) }
            : new MeshCollider(Hull) { IsConvex = true });
    }
}
