/*
 * Builds a single bill as a trigger with a glow and a bundle of notes, and the van as a traffic
 * car marked with a badge; ChallengePlan passes Build to the mission as a delegate and places the
 * van itself.
 */
namespace Torvello.Content;

/// <summary>The money of the bills challenge, and the van that loses it.</summary>
internal static class Bills
{
    private const float PickUpRadius = 1.3f;

    private static readonly Colour Note = Colour.Hex(0x4CC26B);
    /// <summary>
    /// Must stay below Note: static fields are initialised in textual order, and BuildBundle reads
    /// that colour. The bills share this one mesh.
    /// </summary>
    private static readonly Mesh Bundle = BuildBundle();

    public static SceneObject Build()
    {
        var bundle = new SceneObject("Bundle").With(new Model(Bundle, MissionProps.Light) { CastsShadow = false });
        // A corner radius of half the size makes the square sprite round.
        var glow = new Sprite { Size = new(1.5f), CornerRadius = 0.75f, Softness = 0.9f, Colour = Colour.Clear, FacesCamera = true };
        return new SceneObject("Bill") { Tag = Tags.Coin }
            .With(new SphereCollider(PickUpRadius) { IsTrigger = true }, new BillsMission { Mesh = bundle, Glow = glow })
            .With(new SceneObject("Glow").With(glow), bundle);
    }

    public static SceneObject Van()
    {
        var van = TrafficLooks.All.First(look => look.Name == "Van");
        return TrafficCars.Build(van, Note.Shade(0.7f), isBillsCar: true)
            .With(MissionProps.Badge(Icons.Bills, Note.Shade(0.8f), diameter: 1.4f, height: van.Measures.Height + 1.2f));
    }

    private static Mesh BuildBundle()
    {
        var mesh = new MeshBuilder();
        using (mesh.Placed(Vector3.Zero, Turn.Roll(18), new(1.45f)))
        {
            // Each box is a little deeper than the one before, 0.16, 0.17, then 0.19, so that no
            // two front faces coincide and flicker.
            mesh.Paint(Note.Shade(0.6f)).Box(Vector3.Zero, new(1, 0.5f, 0.16f));
            mesh.Paint(Note).Box(Vector3.Zero, new(0.9f, 0.4f, 0.17f));
            mesh.Paint(Colour.Hex(0xFFF3C4)).Box(Vector3.Zero, new(0.2f, 0.52f, 0.19f));
            mesh.Paint(Note.Shade(0.6f));
            foreach (float x in (float[])[-0.28f, 0.28f])
            {
                // The rods are 0.18 long, so their ends stand just proud of the 0.17 deep note.
                mesh.Rod(new(x, 0, -0.09f), new(x, 0, 0.09f), 0.1f);
            }
        }
        return mesh.Build();
    }
}
