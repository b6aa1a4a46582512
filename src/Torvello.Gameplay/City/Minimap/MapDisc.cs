namespace Torvello.Gameplay.City;

/// <summary>A round hole through which the city's picture, <paramref name="span"/> screen units a side, and a route are seen.</summary>
public sealed class MapDisc(Sprite disc, float span, Line ruta)
{
    /// <summary>In the map's own space.</summary>
    public List<Vector3> Route { get; } = [];

    /// <summary>Shows the part of the map that lies under the disc, given where the map's origin is and how it is turned.</summary>
    public void Follow(Transform map)
    {
        var half = disc.Size / 2;
        Vector2 upperLeft = UnderDisc(-half.X, half.Y), across = UnderDisc(half.X, half.Y) - upperLeft, down = UnderDisc(-half.X, -half.Y) - upperLeft;
        disc.PictureMapping = new(across.X, across.Y, down.X, down.Y, upperLeft.X, upperLeft.Y);

        // What leaves the disc runs along its edge, where the bezel hides it.
        ruta.Points.Clear();
        foreach (var point in Route)
        {
            var onDisc = (map.ToWorld(point) - disc.Transform.Position).AsVector2();
            ruta.Points.Add(new Vector3(onDisc.Unit() * Math.Min(onDisc.Length(), half.X), 0));
        }

        Vector2 UnderDisc(float x, float y)
        {
            var onMap = map.DirectionToLocal(disc.Transform.Position - map.Position + new Vector3(x, y, 0));
            return new(0.5f + onMap.X / span, 0.5f - onMap.Y / span);
        }
    }
}
