/*
 * Describes how a pedestrian looks and builds the object tree for one. Build makes a fresh tree
 * each time but takes the meshes from a PersonMeshes made at the first call, so a crowd of the
 * same look shares them. A person carries two versions, jointed limbs for near and one stiff mesh
 * for far, and the two must change over at the same distance from the same point.
 */
namespace Torvello.Content;

/// <summary>A kind of pedestrian, about 1.75 m tall. Colours are 0xRRGGBB.</summary>
public sealed record PersonLook(string Name, uint Skin, uint Hair, uint Top, uint Bottom)
{
    /// <summary>Further away than this, in metres, a person is one stiff mesh.</summary>
    private const float JointedRange = 45;

    private PersonMeshes? _meshes;

    public uint Shoes { get; init; } = 0x2A2422;
    public uint? Hat { get; init; }
    public uint? Tie { get; init; }
    public uint? Rucksack { get; init; }
    public bool BareArms { get; init; }
    public bool BareLegs { get; init; }
    public bool HasSkirt { get; init; }
    public bool LongHair { get; init; }

    public PersonModel Build()
    {
        // Made late because the init properties are set only after the constructor has run.
        var meshes = _meshes ??= new PersonMeshes(this);
        var root = new SceneObject(Name);
        var mirror = new Vector3(-1, 1, 1);
        // Left and right share a mesh; only the x of the joint is turned over.
        var person = new PersonModel(
            root,
            AddLimb(root, "Torso", PersonMeshes.Hips, meshes.Torso),
            AddLimb(root, "Head", PersonMeshes.Neck, meshes.Head),
            AddLimb(root, "LeftArm", PersonMeshes.Shoulder * mirror, meshes.Arm),
            AddLimb(root, "RightArm", PersonMeshes.Shoulder, meshes.Arm),
            AddLimb(root, "LeftLeg", PersonMeshes.Hip * mirror, meshes.Leg),
            AddLimb(root, "RightLeg", PersonMeshes.Hip, meshes.Leg));
        // The torso's object sits on the hips, so an empty box at its origin measures from the
        // same point as the limbs do.
        person.Torso.Object.Add(new Model(meshes.Whole, Material.Matte) { Range = DistanceRange.Beyond(JointedRange), RangeBox = default(Bounds) });
        return person;
    }

    /// <summary>
    /// The range box is shrunk to one point, the hips seen from the joint: for the head that is (0,
    /// -0.55, 0). With a box of its own each limb would switch at a slightly different distance,
    /// and a person could lose an arm before the rest.
    /// </summary>
    private static PersonLimb AddLimb(SceneObject root, string name, Vector3 joint, Mesh mesh)
    {
        var model = new Model(mesh, Material.Matte)
        {
            Range = DistanceRange.Within(JointedRange),
            RangeBox = new Bounds(PersonMeshes.Hips - joint, PersonMeshes.Hips - joint),
        };
        return new(root.AddChild(name, joint).With(model), (mesh.Bounds.Min + mesh.Bounds.Max) / 2, mesh.Bounds.Max - mesh.Bounds.Min);
    }
}
