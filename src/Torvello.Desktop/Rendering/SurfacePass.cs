/*
 * Draws models with the "surface" program, choosing its shader switches from each material. For
 * the opaque ones, Cull must run first in each view: it fills and sorts _visible and keeps the
 * view's matrix, which DrawSolids then uses. Draw handles a single model and relies on neither, so
 * SeeThroughPass calls it directly for blended ones.
 */
using Silk.NET.OpenGL;

namespace Torvello.Desktop;

/// <summary>Draws models.</summary>
internal sealed class SurfacePass(Gpu gpu, GpuAssets assets)
{
    // Whatever is lower than this is ground. It is drawn first, top layer first: little of it is hidden from a driver,
    // and its many pixels keep the fillers busy while the triangles of everything else are prepared.
    private const float GroundHeight = 0.6f;

    private readonly List<(float Order, Model Model)> _visible = [];
    /// <summary>
    /// Remembers the switches of each kind of material, so that the string is built once and not at
    /// every draw.
    /// </summary>
    private readonly Dictionary<(Shading, Blend, bool Textured, bool Glass, bool Glossy), string> _switches = [];
    private Matrix4x4 _viewProjection;

    public static void SetSides(Gpu gpu, Model model)
    {
        gpu.Switch(EnableCap.CullFace, !model.Material.TwoSided);
        // A mirroring transform has a negative determinant and reverses the winding of its
        // triangles; without this flip such a model would lose its outer faces to culling.
        gpu.Gl.FrontFace(model.Transform.Matrix.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    /// <summary>Chooses the opaque models in view and returns whether there are any.</summary>
    public bool Cull(DrawList scene, View view)
    {
        _visible.Clear();
        _viewProjection = view.ViewProjection;
        foreach (var (model, layer, bounds) in scene.Solid)
        {
            if (view.Layers.Has(layer) && view.Sees(model, bounds))
            {
                _visible.Add((OrderOf(model, view), model));
            }
        }
        _visible.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return _visible.Count > 0;
    }

    /// <summary>Near to far, so that hidden pixels are never shaded.</summary>
    public void DrawSolids()
    {
        gpu.Gl.Disable(EnableCap.Blend);
        foreach (var (_, model) in _visible)
        {
            Draw(model, opacity: 1, model.Transform.Matrix * _viewProjection);
        }
    }

    public void Draw(Model model, float opacity, in Matrix4x4? toClip = null)
    {
        var material = model.Material;
        var program = gpu.Use("surface", SwitchesOf(material));
        program.SetModel(model.Transform.Matrix);
        program.SetTint(material.Colour * model.Colour * Colour.White.WithAlpha(opacity));
        program.SetFinish(new Vector4(0, 0, material.Gloss, material.Blend == Blend.Glow ? 0 : 1));
        // Without a picture the slot keeps its earlier texture, which does no harm as TEXTURED is
        // then left out of the switches.
        if (material.Picture is { } picture)
        {
            gpu.Bind(TextureSlot.Picture, assets.TextureOf(picture));
        }
        SetSides(gpu, model);
        gpu.Switch(EnableCap.PolygonOffsetFill, material.Lift != 0);
        // Negative offsets pull the surface towards the viewer, so that a layer wins over the
        // ground it lies on. A lift of 2 gives -0.5 and -6.
        gpu.Gl.PolygonOffset(-0.25f * material.Lift, -3 * material.Lift);
        assets.Draw(model.Mesh, toClip);
    }

    /// <summary>
    /// Lower is drawn earlier. Wide ground with its top at 0.1 gets -100.1, or -120.1 with a lift
    /// of 2, and so precedes things sorted by distance. A box 20 away with its centre at 30 gets
    /// 23; the small share of the centre separates boxes that are about equally near.
    /// </summary>
    private static float OrderOf(Model model, View view)
    {
        var bounds = model.WorldBounds;
        return bounds.Max.Y < GroundHeight && bounds.Size.X > 10
            ? -100 - model.Material.Lift * 10 - bounds.Max.Y
            : bounds.DistanceTo(view.Eye) + Vector3.Distance(bounds.Centre, view.Eye) * 0.1f;
    }

    private string SwitchesOf(Material material)
    {
        var kind = (material.Shading, material.Blend, Textured: material.Picture is not null, Glass: material.Picture?.PaintGlass is not null, Glossy: material.Gloss > 0);
        if (!_switches.TryGetValue(kind, out string? switches))
        {
            // The first match wins, so the order matters: an unlit material stays UNLIT even if it
            // is glossy, and glass is tested before plain gloss.
            string light = kind switch
            {
                { Shading: Shading.Unlit } => "UNLIT",
                { Shading: Shading.Water } => "REFLECTS WATER",
                { Shading: Shading.Coachwork } => "REFLECTS COACHWORK",
                { Glass: true } => "REFLECTS GLASS",
                { Glossy: true } => "REFLECTS",
                _ => "",
            };
            string blend = kind.Blend switch
            {
                Blend.Opaque => "",
                Blend.Cutout => "CUTOUT",
                _ => "BLENDED",
            };
            _switches[kind] = switches = $"{light} {blend} {(kind.Textured ? "TEXTURED" : "")}";
        }
        return switches;
    }
}
