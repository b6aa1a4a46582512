/*
 * Builds the floating models of gifts and prizes. Each Of overload picks a light and a thing: a
 * turning mesh, or for cars and paints a flat medallion. Floating then joins the thing with its
 * glow, the shaft and the pool on the ground. The meshes are made at first use and shared by later
 * models, with their shading baked into the vertex colours because the material is unlit.
 */
namespace Torvello.Content;

/// <summary>What floats over a gift spot or a prize: the thing itself, bobbing in a pool of light. Its parent faces the camera.</summary>
internal static class GiftModels
{
    /// <summary>
    /// A prize is lifted by this and the pool lowered by it, which is what puts the pool on the
    /// ground.
    /// </summary>
    private const float FloatingHeight = 1.5f;
    private const float RingRadius = 2.3f;

    /// <summary>The shaft of light shows over the roofs; its lower half is in the ground.</summary>
    private const float ShaftHeight = 130;

    private const float VisibleWithin = 420;

    private static readonly Colour PrizeLight = Colour.Hex(0x4FE8FF);
    private static readonly Material Shining = new() { Shading = Shading.Unlit };
    private static readonly Lazy<Mesh> SilverCoin = new(() => SelfLit(Coin(Colour.Hex(0xF2F6FF), Colour.Hex(0x7386AD))));
    private static readonly Lazy<Mesh> GoldCoin = new(() => SelfLit(Coin(Colour.Hex(0xFFE46B), Colour.Hex(0xE08410))));
    private static readonly Lazy<Mesh> Parcel = new(() => SelfLit(WrappedParcel()));
    private static readonly Lazy<Mesh> Light = new(PoolOfLight);

    /// <summary>Its origin is <see cref="FloatingHeight"/> above the ground.</summary>
    public static SceneObject Of(eGiftType type) => Floating(Theme.Gold, Turning(type switch
    {
        eGiftType.bills => SilverCoin.Value,
        eGiftType.ingots => GoldCoin.Value,
        _ => Parcel.Value,
    }));

    /// <summary>Its origin is on the ground.</summary>
    public static SceneObject Of(SecretObject prize) => Floating(PrizeLight, prize switch
    {
        { Car: true } => Medallion(Widgets.Image(CarPictures.PortraitOf(prize.CarType), 3.2f, 1.8f)),
        { Paint: true } => Medallion(Widgets.Disc(2.15f, CarLooks.Of(prize.CarType).Paints[prize.SkinIndex])
            .With(Widgets.Icon(Icons.Paint, 1.4f).At(0, 0, -0.03f))),
        _ => Turning(SilverCoin.Value),
    }).At(0, FloatingHeight);

    private static SceneObject Floating(Colour light, SceneObject thing)
    {
        // Positive z lies behind the thing, away from the camera. The carrier bobs between 0.3 and
        // 0.6 above the origin; the pool and the shaft are outside it and stay still.
        var carrier = Widgets.Node("Float", Widgets.Glow(7, 7, Colour.Lerp(light, Colour.White, 0.7f)).At(0, 0, 1.5f), thing.Scaled(1.15f));
        var pool = new Model(Light.Value, MissionProps.Haze) { Colour = light, CastsShadow = false, Range = DistanceRange.Within(VisibleWithin) };
        return new SceneObject("Icon") { Layer = Layers.Default }.With(
            new SceneObject("Light", new(0, -FloatingHeight, 0)).With(pool),
            Widgets.Glow(3.4f, 2 * ShaftHeight, light).At(0, 0, 1.7f),
            carrier.Playing(2.4f, loops: true, t => carrier.At(0, 0.45f + 0.15f * MathF.Sin(t * MathF.Tau))));
    }

    private static SceneObject Turning(Mesh mesh) =>
        new SceneObject("Thing").With(new Model(mesh, Shining) { Range = DistanceRange.Within(VisibleWithin) }, new Rotation { YVelocity = 1.6f });

    /// <summary>
    /// The layers are flat, each 0.03 nearer the camera than the one before, so that they don't
    /// share a depth and flicker.
    /// </summary>
    private static SceneObject Medallion(SceneObject picture) =>
        Widgets.Disc(2.7f, Theme.Paper).With(Widgets.Disc(2.45f, Theme.Steel).Graded(0.45f).At(0, 0, -0.03f), picture.At(0, 0, -0.06f));

    /// <summary>Paints the shading on, so that a gift is as bright in a shadow as in the sun.</summary>
    private static Mesh SelfLit(Mesh mesh)
    {
        return new([.. mesh.Vertices.Select(corner => corner with { Colour = Colour.Unpack(corner.Colour).Shade(Brightness(corner.Normal)).Packed })], mesh.Indices);

        // Faces towards ±Z or straight up get 0.76 + 0.24 = 1, a face towards X 0.76 and one
        // straight down 0.52. The cap is for slanting normals, whose sum can exceed 1.
        static float Brightness(Vector3 normal) => Math.Min(0.76f + 0.24f * (Math.Abs(normal.Z) + normal.Y), 1);
    }

    private static Mesh Coin(Colour bright, Colour deep)
    {
        const float Radius = 1.2f, Field = 0.95f, Rim = 0.17f, Sunk = 0.09f;
        const int Sides = 24;
        var mesh = new MeshBuilder();
        // Lathe and rod are made about the Y axis; this turn points the coin's faces along Z. The
        // block ends the turn before the mark's boxes are added upright.
        using (mesh.Placed(default, Turn.Angles(90, 0, 0)))
        {
            // The profile leaves the middle open and the rod fills it, its faces at 0.09 against
            // the rim's 0.17, so they lie 0.08 deep.
            mesh.Paint(bright).Lathe([new(Field, -Sunk), new(Field, -Rim), new(Radius, -Rim), new(Radius, Rim), new(Field, Rim), new(Field, Sunk)], Sides);
            mesh.Paint(deep).Rod(-Vector3.UnitY * Sunk, Vector3.UnitY * Sunk, Field, Sides);
        }

        return mesh.Paint(bright).Box(new(0, 0.4f, 0), new(1.1f, 0.3f, 2 * Rim)).Box(new(0, -0.17f, 0), new(0.34f, 0.84f, 2 * Rim)).Build();
    }

    private static Mesh WrappedParcel()
    {
        var mesh = new MeshBuilder()
            .Paint(Theme.Accent).Box(new(0, -0.25f, 0), new(1.5f, 1.3f, 1.5f))
            .Paint(Colour.Hex(0xFF7F55)).Box(new(0, 0.5f, 0), new(1.7f, 0.38f, 1.7f));
        // Each quarter turn adds half a ribbon and one loop of the bow. The ribbon reaches 0.78
        // where the box ends at 0.75, and 0.88 over the lid's 0.85, so it stands out from the
        // sides.
        foreach (float yaw in (ReadOnlySpan<float>)[0, 90, 180, 270])
        {
            using var side = mesh.Placed(default, Turn.Yaw(yaw));
            mesh.Paint(Theme.Gold).Box(new(0.39f, -0.27f, 0), new(0.78f, 1.3f, 0.34f)).Box(new(0.44f, 0.51f, 0), new(0.88f, 0.44f, 0.34f));
            using var loop = mesh.Placed(new(0.36f, 0.95f, 0), Turn.Roll(32));
            mesh.Ball(default, new(0.42f, 0.2f, 0.2f), sides: 8);
        }

        return mesh.Build();
    }

    /// <summary>White, to be tinted.</summary>
    private static Mesh PoolOfLight() => new MeshBuilder().Curtain(MissionProps.Circle(RingRadius, 24), Colour.White, height: 0.5f).Build();
}
