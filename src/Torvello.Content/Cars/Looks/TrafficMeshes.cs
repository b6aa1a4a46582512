/*
 * Builds a kind's meshes from two Coachworks of one design. The near one also gives the only
 * painted atlas, whose material serves the far form too.
 */
namespace Torvello.Content;

/// <summary>What all traffic cars of one kind share. Body and wheels are drawn with one material.</summary>
internal sealed class TrafficMeshes
{
    private const int AtlasSize = 512, NearWheelSides = 12, FarWheelSides = 6;

    public TrafficMeshes(CarLook look, Action<Coachwork> design)
    {
        Coachwork near = new(look, BodyDetail.Traffic, design), far = new(look, BodyDetail.Far, design);
        Paint = BodyAtlas.MaterialOf(BodyAtlas.Of(near, AtlasSize));
        Axle = CarWheels.AxleOf(look, NearWheelSides);
        // The shells join the parts already in the near car's builder, so this must come before
        // Build.
        BodyAtlas.AddShells(near.Parts.Mesh, near);
        Near = near.Parts.Mesh.Build();
        Parked = OnWheels(Near, Axle, look);
        var shells = new MeshBuilder { Placement = far.ToCarSpace };
        BodyAtlas.AddShells(shells, far);
        Far = OnWheels(shells.Build(), CarWheels.AxleOf(look, FarWheelSides), look);
    }

    public Material Paint { get; }
    public Mesh Near { get; }
    public Mesh Axle { get; }
    public Mesh Parked { get; }
    public Mesh Far { get; }

    private static Mesh OnWheels(Mesh body, Mesh axle, CarLook look)
    {
        var mesh = new MeshBuilder().Append(body);
        foreach (float z in (ReadOnlySpan<float>)[look.FrontAxle, look.RearAxle])
        {
            // Disposing the hub at the end of each pass ends its placement, so the second axle is
            // not offset by the first.
            using var hub = mesh.Placed(new(0, look.WheelRadius, z));
            mesh.Append(axle);
        }
        return mesh.Build();
    }
}
