namespace Torvello.Content;

/// <summary>The pedestrians' templates. A walker is one mesh in a row of poses; its jointed limbs appear only when it is hit.</summary>
public static class Pedestrians
{
    private const int PoseCount = 24;
    private const float LegSwing = 24, ArmSwing = 20;
    private const float LegLength = 0.9f;
    private const float VisibleWithin = 90;
    private const float TorsoMass = 14, LimbMass = 4;

    public static IReadOnlyList<Func<SceneObject>> Templates { get; } = [.. PersonLooks.All.Select(TemplateOf)];

    /// <summary>Builds every pose now, so that no frame of a drive has to.</summary>
    public static void Prepare()
    {
        foreach (var build in Templates)
        {
            build();
        }
    }

    private static Func<SceneObject> TemplateOf(PersonLook look)
    {
        var poses = new Lazy<Mesh[]>(() => [.. Enumerable.Range(0, PoseCount).Select(pose => Pose(look.Build(), MathF.Sin(MathF.Tau * pose / PoseCount)))]);
        return () => Build(look, poses.Value);
    }

    private static SceneObject Build(PersonLook look, Mesh[] poses)
    {
        var walker = new Model(poses[0], Material.Matte) { Range = DistanceRange.Within(VisibleWithin) };
        var stride = new Stride { Model = walker, Poses = poses };

        // Wider than the body, so that the limbs are released before a fast car is among them.
        var capsule = new CapsuleCollider(radius: 0.5f, height: 1.8f) { IsTrigger = true, Centre = new(0, 0.9f, 0) };
        var ragdoll = Ragdoll(look.Build());
        return new SceneObject(look.Name) { Layer = Layers.Pedestrian }
            .With(walker, stride, capsule, new Peaton { Animator = stride, Capsule = capsule, Ragdoll = ragdoll })
            .With(ragdoll.Object);
    }

    private static AnimatorToRagdoll Ragdoll(PersonModel person)
    {
        var torso = AddBody(person.Torso, TorsoMass);
        Hang(person.Head, Vector3.UnitY, swing: 35);
        Hang(person.LeftArm, -Vector3.UnitY, swing: 110);
        Hang(person.RightArm, -Vector3.UnitY, swing: 110);
        Hang(person.LeftLeg, -Vector3.UnitY, swing: 65);
        Hang(person.RightLeg, -Vector3.UnitY, swing: 65);
        return person.Root.Add(new AnimatorToRagdoll());

        void Hang(PersonLimb limb, Vector3 axis, float swing)
        {
            AddBody(limb, LimbMass);
            limb.Object.Add(new BallJoint(torso) { Axis = axis, Swing = swing });
        }
    }

    private static Body AddBody(PersonLimb limb, float mass)
    {
        // Slimmer than the mesh, or neighbouring limbs would start inside each other.
        limb.Object.Add(new BoxCollider(limb.Size * new Vector3(0.75f, 0.95f, 0.75f)) { Centre = limb.Centre });
        limb.Object.Active = false;
        return limb.Object.Add(new Body { Mass = mass, Drag = 0.3f, AngularDrag = 1.5f, Friction = 0.8f });
    }

    /// <summary><paramref name="swing"/> runs from -1 to 1.</summary>
    private static Mesh Pose(PersonModel person, float swing)
    {
        (PersonLimb Limb, float Pitch)[] pitches =
        [
            (person.Torso, 2), (person.Head, 0),
            (person.LeftLeg, LegSwing * swing), (person.RightLeg, -LegSwing * swing),
            (person.LeftArm, -ArmSwing * swing), (person.RightArm, ArmSwing * swing),
        ];
        float dip = LegLength * (1 - MathF.Cos(LegSwing * swing * Maths.ToRadians)) / 2;
        var mesh = new MeshBuilder();
        foreach (var (limb, pitch) in pitches)
        {
            using var frame = mesh.Placed(limb.Object.Transform.LocalPosition - Vector3.UnitY * dip, Turn.Angles(pitch, 0, 0));
            mesh.Append(limb.Object.Require<Model>().Mesh);
        }

        return mesh.Build();
    }
}
