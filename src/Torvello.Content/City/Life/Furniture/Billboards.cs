/*
 * Chooses places along the long avenues and builds a two-faced board on a mast at each. The spots
 * are worked out once, after those of the speed cameras, and the lamp posts read them in turn to
 * keep clear. Build gives most boards two posters from the shared sheet; the others show one whole
 * picture, with a material that is also handed to the CartelerasManager.
 */
using static Torvello.Content.FurnitureMeshes;

namespace Torvello.Content;

/// <summary>Two-faced billboards on masts along the avenues. Some of them are kept for promoting other games.</summary>
public static class Billboards
{
    private const float Width = 8.4f, Height = 4.2f, Thickness = 0.4f;
    private const float Underside = 6.2f;

    /// <summary>The board hangs this far out from its mast, clear of the trees on the pavement.</summary>
    private const float Overhang = 2.2f;

    private const float ShortestStreet = 150;
    private const float VisibleWithin = 300;
    private const int PromotionEvery = 5;

    private static readonly Material AdvertMaterial = new() { Picture = Adverts.Sheet, Shading = Shading.Unlit, Colour = Colour.White.Shade(0.95f) };

    /// <summary>
    /// Avenues with a speed camera are left out. The sides alternate before the last filter, so a
    /// spot dropped for being in the way does not swap the sides of those after it.
    /// </summary>
    public static IReadOnlyList<KerbSpot> Spots { get; } =
    [
        .. CityPlan.Streets.Where(street => street.Kind == StreetKind.Avenue && street.Centre.Length >= ShortestStreet)
            .Where(street => SpeedCameras.Spots.All(camera => camera.Arm.Street != street))
            .Select((street, i) => new KerbSpot(i % 2 == 0 ? street.Forward : street.Backward, street.Centre.Length * 0.55f))
            .Where(spot => !spot.IsInTheWay),
    ];

    private static readonly Mesh Frame = FrameMesh(), WholePicture = Faces((Vector2.Zero, Vector2.One), (Vector2.Zero, Vector2.One));

    private static readonly Mesh[] WithAdverts =
    [
        .. Enumerable.Range(0, Adverts.Count).Select(i => Faces(Adverts.PlaceOf(i), Adverts.PlaceOf((i + 3) % Adverts.Count))),
    ];

    public static SceneObject Build()
    {
        var promotion = AdvertMaterial with { Picture = Adverts.Welcome };
        var billboards = new SceneObject("Billboards").With(new CartelerasManager { Material = promotion, DefaultImage = Adverts.Welcome });
        var range = DistanceRange.Within(VisibleWithin);
        foreach (var (index, spot) in Spots.Index())
        {
            // Boards 0, 5, 10 and so on are for promotion. Board 6 shows poster 6 in front and (6
            // + 3) % 8 = 1 behind.
            var (faces, material) = index % PromotionEvery == 0 ? (WholePicture, promotion) : (WithAdverts[index % Adverts.Count], AdvertMaterial);
            billboards.AddChild(spot.Place("Billboard")).With(
                new Model(Frame, Material.Matte) { Range = range },
                new Model(faces, material) { Range = range, RangeBox = Frame.Bounds, CastsShadow = false },
                KerbSpot.Post(0.6f, Underside));
        }

        return billboards;
    }

    private static Mesh FrameMesh() => new MeshBuilder()
        .Paint(Colour.Hex(0x46505E))
        .Tube(default, new(0, Underside, 0), 0.36f, 0.26f, sides: 6)
        .Tube(new(0, Underside - 1.8f, 0), new(-2.6f, Underside, 0), 0.12f)
        .Box(new(-Overhang, Underside - 0.15f, 0), new(Width + 0.4f, 0.14f, 1.2f))
        .Paint(Colour.Hex(0xE9EDF2))
        .Box(new(-Overhang, Underside + Height / 2 + 0.1f, 0), new(Width + 0.4f, Height + 0.4f, Thickness), bottom: false)
        .Build();

    private static Mesh Faces((Vector2 From, Vector2 To) front, (Vector2 From, Vector2 To) back)
    {
        // The board's surface is at z = -0.2, so the picture floats 0.08 before it and does not
        // flicker against it.
        const float Half = Width / 2, Face = -Thickness / 2 - 0.08f;
        var mesh = new MeshBuilder();
        // The front looks towards -z, at the traffic that drives along the spot's own side; the
        // half turn about the board's middle gives the back.
        foreach (var (yaw, (from, to)) in new[] { (0, front), (180, back) })
        {
            using var frame = mesh.Placed(new(-Overhang, Underside + 0.1f, 0), Turn.Yaw(yaw));
            mesh.Panel(new(-Half, 0, Face), new(-Half, Height, Face), new(Half, Height, Face), new(Half, 0, Face), from, to);
        }

        return mesh.Build();
    }
}
