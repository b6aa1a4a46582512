namespace Torvello.Content;

/// <summary>The ships that sail round the island. All keep one speed, so none runs into the one ahead.</summary>
public static class HarbourShipping
{
    private const float Speed = 5;
    private const int ShipCount = 12;

    /// <summary>Clockwise, within sight of the shore.</summary>
    public static IReadOnlyList<Vector2> Route { get; } =
    [
        new(-1120, 900), new(-700, 1010), new(-200, 1010), new(400, 1010), new(1000, 990), new(1130, 650), new(1040, 230), new(860, 40),
        new(840, -300), new(820, -650), new(790, -970), new(300, -960), new(-200, -960), new(-700, -880), new(-1090, -760),
        new(-1110, -250), new(-1170, 250),
    ];

    public static SceneObject Build()
    {
        var route = new SceneObject("Route");
        var marks = Route.Select(place => route.AddChild("Mark", place.AtHeight(Island.SeaLevel)).Add(new ShipsWaypoints())).ToArray();
        for (int i = 0; i < marks.Length; i++)
        {
            marks[i].NextWaypoint = marks[(i + 1) % marks.Length];
        }

        var shipping = new SceneObject("Ships").With(route);
        var ships = Enumerable.Range(0, ShipCount).Select(i => AddShip(shipping, ShipMeshes.All[i % ShipMeshes.All.Count])).ToArray();
        return shipping.With(new ShipsController { Ships = ships, WaypointsContainer = route });
    }

    private static Ships AddShip(SceneObject shipping, Mesh mesh)
    {
        // The upper half is masts and funnels, which a car that leaps off the cliff flies past.
        var hull = BoxCollider.Filling(mesh.Bounds with { Max = mesh.Bounds.Max * new Vector3(1, 0.5f, 1) });
        var wake = new Model(ShipMeshes.WakeOf(mesh.Bounds), ShipMeshes.FoamMaterial) { CastsShadow = false };
        return shipping.AddChild("Ship").With(new Model(mesh, Material.Matte) { CastsShadow = false }, wake, hull).Add(new Ships { Velocity = Speed });
    }
}
