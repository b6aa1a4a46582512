/*
 * Builds the car showroom as scene objects: Hall gives the pavilion with its ground collider, and
 * Platform gives the lit disc. The meshes are laid out in code around the vertical axis through
 * the origin and sit in Lazy fields, so a mesh is built on first use and shared by later calls. No
 * reflection is computed: Hall hangs the same glazing and frame upside down below height 0, and
 * the see-through floor lets them show. The two panorama methods paint the view for the upright
 * glass and a softer one for the mirrored glass.
 */
using SkiaSharp;

namespace Torvello.Content;

/// <summary>
/// A round glass pavilion above the harbour at dusk. Its floor is see-through, and what hangs upside down beneath it
/// passes for a reflection.
/// </summary>
public static class Showroom
{
    private const float Radius = 19;
    private const float WallHeight = 8.2f;
    private const float PillarHeight = 14;
    private const int Bays = 24;
    /// <summary>
    /// Must be a whole number, so that the last bay ends on the column of the picture where the
    /// first begins. With 24 bays, one picture spans 6 of them.
    /// </summary>
    private const int PanoramaRepeats = 4;
    private const int RingSides = 96;

    private static readonly Colour FloorColour = Colour.Hex(0x0E1326);
    private static readonly Colour Neon = Colour.Hex(0x8FD8FF);
    /// <summary>
    /// Has to stay above the materials derived from it, since static fields are set in the order
    /// they are written.
    /// </summary>
    private static readonly Material Unlit = new() { Shading = Shading.Unlit };
    private static readonly Material View = Unlit with { Picture = new(3072, 768, canvas => PaintPanorama(canvas, 1.5f)) { Repeats = true } };
    private static readonly Material ViewOnFloor = Unlit with { Picture = new(512, 128, PaintPanoramaOnFloor) { Repeats = true } };
    /// <summary>
    /// Floor, disc and disc lights are all built flat at height 0, so the lifts of 1, 2 and 3 are
    /// what ranks them.
    /// </summary>
    private static readonly Material Polish = new() { Blend = Blend.Alpha, Lift = 1 };
    private static readonly Material Inlay = new() { Blend = Blend.Alpha, Lift = 2 };
    private static readonly Material Luminous = Unlit with { Blend = Blend.Glow, Lift = 3 };

    private static readonly Lazy<Mesh> Glazing = new(BuildGlazing);
    private static readonly Lazy<Mesh> Frame = new(BuildFrame);
    private static readonly Lazy<Mesh> Floor = new(BuildFloor);
    private static readonly Lazy<Mesh> Disc = new(BuildDisc);
    private static readonly Lazy<Mesh> DiscLights = new(BuildDiscLights);

    /// <summary>A white key light from above the nose, and a cool ceiling and warm horizon for the paint to mirror.</summary>
    public static Atmosphere Light { get; } = new()
    {
        ToSun = new Vector3(-0.38f, 0.86f, -0.3f).Unit(),
        Sunlight = new(0.88f, 0.86f, 0.82f),
        SkyLight = new(0.8f, 0.82f, 0.95f),
        GroundLight = new(0.56f, 0.52f, 0.62f),
        Zenith = Colour.Hex(0x8FA6E8),
        Horizon = Colour.Hex(0xFFE0CC),
        HazeStart = 500,
        ShadowReach = 30,
    };

    public static SceneObject Hall()
    {
        var mirrored = new SceneObject("Reflection").With(Shown(Glazing, ViewOnFloor), Shown(Frame, Unlit));
        mirrored.Transform.LocalScale = new(1, -1, 1);
        // The collider is 1 high and its object sits half a unit down, which puts its top level
        // with the floor at height 0.
        return new SceneObject("Showroom")
            .With(Shown(Glazing, View), Shown(Frame, Unlit), Shown(Floor, Polish))
            .With(mirrored, new SceneObject("Ground", -Vector3.UnitY / 2) { Layer = Layers.Ground }.With(new BoxCollider(new(2 * Radius, 1, 2 * Radius))));
    }

    /// <summary>The lit disc under the car, with a radius of 1.</summary>
    public static SceneObject Platform() => new SceneObject("Platform").With(Shown(Disc, Inlay), Shown(DiscLights, Luminous));

    private static Model Shown(Lazy<Mesh> mesh, Material material) => new(mesh.Value, material) { CastsShadow = false };

    /// <summary>
    /// Turns are a share of the full circle, starting on the +Z axis: bay 6 of 24 begins at 0.25,
    /// or 90 degrees.
    /// </summary>
    private static Vector3 Around(float turns, float radius, float height = 0) => Turn.Yaw(360 * turns).Apply(new(0, height, radius));

    /// <summary>At a scale of 1 it is 2048 by 512 pixels.</summary>
    private static void PaintPanorama(SKCanvas canvas, float scale)
    {
        canvas.Clear(Skyline.Zenith);
        canvas.Save();
        canvas.Scale(scale);
        // Counted before scaling, because the scale is already set: 190 of plain zenith and 322 of
        // skyline make up the height of 512.
        canvas.Translate(0, 190);
        Skyline.Paint(canvas, 2048, 322, shore: 278, tallest: 105);
        canvas.Restore();
    }

    private static void PaintPanoramaOnFloor(SKCanvas canvas)
    {
        using var blur = SKImageFilter.CreateBlur(1, 3.5f, SKShaderTileMode.Mirror, null, new SKRect(0, 0, 512, 128));
        using var paint = new SKPaint { ImageFilter = blur };
        // The panorama goes into a layer, and the Restore below draws that layer through the blur.
        // PaintPanorama must keep its own Save and Restore in balance, or that Restore would close
        // the wrong one.
        canvas.SaveLayer(paint);
        PaintPanorama(canvas, 0.25f);
        canvas.Restore();
        // Painted after the layer is closed, so the wash is not blurred. Its colours go from solid
        // to clear, which sinks part of the view into the floor.
        Skyline.Wash(canvas, new(0, 0, 512, 128), FloorColour, FloorColour, FloorColour.WithAlpha(0.2f), FloorColour.WithAlpha(0));
    }

    private static Mesh BuildGlazing()
    {
        // On the floor picture's 128 rows 0.004 is about half a pixel, and on the wall picture's
        // 768 about three.
        const float Top = 0.004f, Bottom = 0.996f; // Clear of the picture's edges, where it would wrap round.
        var mesh = new MeshBuilder();
        for (int bay = 0; bay < Bays; bay++)
        {
            float from = (float)bay / Bays, to = (bay + 1f) / Bays;
            mesh.Panel(Around(from, Radius), Around(from, Radius, WallHeight), Around(to, Radius, WallHeight), Around(to, Radius),
                new(from * PanoramaRepeats, Top), new(to * PanoramaRepeats, Bottom));
        }
        return mesh.Build();
    }

    /// <summary>Leaning pillars with a strip of light each, and a sill between them.</summary>
    private static Mesh BuildFrame()
    {
        var mesh = new MeshBuilder();
        // The arc at the full radius, about 4.97. The sills stand 0.6 further in, where about 4.84
        // would close the circle, so neighbours overlap a little and leave no gap.
        float bayWidth = MathF.Tau * Radius / Bays;
        for (int bay = 0; bay < Bays; bay++)
        {
            using (mesh.Placed(Around((bay + 0.5f) / Bays, Radius - 0.6f), Turn.Yaw(360 * (bay + 0.5f) / Bays)))
            {
                mesh.Paint(Colour.Hex(0x0B0F20)).Box(new(0, 0.16f, 0), new(bayWidth, 0.32f, 0.3f));
                mesh.Paint(Colour.Hex(0xFF8A5C)).Box(new(0, 0.335f, 0), new(bayWidth, 0.03f, 0.32f));
                // A bay's own Z axis points outwards, so this steps towards the middle of the hall
                // before leaning the pillar sideways about its foot.
                using (mesh.Placed(new(0, 0, -0.3f), Turn.Roll(-11)))
                {
                    // The three boxes overlap, with inner faces at -0.15, -0.2 and -0.23. The
                    // steps keep the panel in front of the pillar and the neon in front of the
                    // panel; faces at one depth would flicker.
                    mesh.Paint(Colour.Hex(0x0B0F20)).Box(new(0, PillarHeight / 2, 0), new(0.42f, PillarHeight, 0.3f));
                    mesh.Paint(Colour.Hex(0x1B2342)).Box(new(0.09f, PillarHeight / 2, -0.05f), new(0.2f, PillarHeight, 0.3f));
                    mesh.Paint(Neon).Box(new(0.09f, PillarHeight / 2 + 0.25f, -0.08f), new(0.06f, PillarHeight - 0.5f, 0.3f));
                }
            }
        }
        return mesh.Build();
    }

    private static Mesh BuildFloor()
    {
        var mesh = new MeshBuilder();
        // Opacity decides how much of the mirrored scene shows: most at the centre and the rim,
        // least at a radius of 5.
        Ring(mesh,
            (0, Colour.Hex(0x2A3458, 0.3f)), (5, Colour.Hex(0x1A2140, 0.9f)), (9, Colour.Hex(0x232B52, 0.62f)), (Radius, FloorColour.WithAlpha(0.3f)));
        return mesh.Build();
    }

    private static Mesh BuildDisc()
    {
        var mesh = new MeshBuilder();
        Ring(mesh, (0, Colour.Hex(0x8D9AC0, 0.5f)), (0.6f, Colour.Hex(0x6E7BA6, 0.5f)), (0.93f, Colour.Hex(0x39446E, 0.6f)));
        // A separate ring, because stops within one ring blend into each other. Two rings that
        // meet at 0.93 give a hard edge.
        Ring(mesh, (0.93f, Colour.Hex(0x0B0F20, 0.85f)), (1.04f, Colour.Hex(0x0B0F20, 0.85f)));
        return mesh.Build();
    }

    private static Mesh BuildDiscLights()
    {
        var mesh = new MeshBuilder();
        Glowing(0.93f, 0.005f, 0.06f, Neon.WithAlpha(0.5f));
        Glowing(1.04f, 0.012f, 0.16f, Theme.Accent);
        return mesh.Build();

        // The halo reaches half its width inwards and all of it outwards: 1.04 with a halo of 0.16
        // glows from 0.96 to 1.2. Half the halo must exceed twice the core, or the stops would no
        // longer run outwards.
        void Glowing(float radius, float core, float halo, Colour colour)
        {
            var bright = Colour.Lerp(colour, Colour.White, 0.12f);
            Ring(mesh,
                (radius - halo / 2, colour.WithAlpha(0)), (radius - 2 * core, colour.WithAlpha(0.22f)), (radius - core / 2, bright),
                (radius + core / 2, bright), (radius + 2 * core, colour.WithAlpha(0.25f)), (radius + halo, colour.WithAlpha(0)));
        }
    }

    /// <summary>A flat ring whose colour runs from one radius to the next.</summary>
    private static void Ring(MeshBuilder mesh, params ReadOnlySpan<(float Radius, Colour Colour)> stops)
    {
        // Starts at the second stop, as a band needs two; fewer stops draw nothing. A stop at
        // radius 0 makes the inner corners coincide, so the quads there become triangles.
        for (int band = 1; band < stops.Length; band++)
        {
            for (int side = 0; side < RingSides; side++)
            {
                mesh.Connect(Corner(stops[band - 1], side), Corner(stops[band], side), Corner(stops[band], side + 1), Corner(stops[band - 1], side + 1));
            }
        }

        int Corner((float Radius, Colour Colour) stop, int side) =>
            mesh.Paint(stop.Colour).Corner(Around((float)side / RingSides, stop.Radius), Vector3.UnitY);
    }
}
