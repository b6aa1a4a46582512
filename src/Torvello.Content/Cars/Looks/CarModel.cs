namespace Torvello.Content;

/// <summary>One car's object tree, with handles to whatever moves, lights up or can be exchanged.</summary>
public sealed class CarModel
{
    internal CarModel(CarLook look, CarMeshes meshes)
    {
        Paint = meshes.Paint with { Colour = look.StockPaint };
        WheelMaterial = CarWheels.MaterialFor(look.StockRim);
        Body = Root.Add(new Model(meshes.Body, Paint));
        Wheels = [.. Enumerable.Range(0, 4).Select(index => AddWheel(meshes.Wheel, look.WheelCentre(index)))];
        foreach (float axle in look.TagAxles)
        {
            foreach (int index in axle > 0 ? [0, 1] : (int[])[2, 3])
            {
                var centre = look.WheelCentre(index);
                AddWheel(meshes.Wheel, centre with { Z = axle }).Add(new TagWheel { Leader = Wheels[index].Transform, Ahead = axle - centre.Z });
            }
        }
        Spoilers = AddChoices(look.Spoilers, meshes.Spoilers);
        Exhausts = AddChoices(look.Exhausts, meshes.Exhausts);
        BrakeLamps = AddLamp("BrakeLamps", meshes.BrakeLamps);
        ReverseLamps = AddLamp("ReverseLamps", meshes.ReverseLamps);
        ExhaustPoints = meshes.ExhaustPoints;
        Gadget = new CarGadgetParts(look.Gadget, meshes.GadgetMount, Root, Paint);
    }

    public SceneObject Root { get; } = new("Model");
    public Model Body { get; }

    /// <summary>This car's own; its colour is the paint of the body and of the spoilers.</summary>
    public Material Paint { get; }

    /// <summary>This car's own; its picture is a <see cref="RimStyle.Skin"/>.</summary>
    public Material WheelMaterial { get; }

    /// <summary>Front left, front right, rear left, rear right; each on its hub, unturned, and rolling about its x axis.</summary>
    public IReadOnlyList<SceneObject> Wheels { get; }

    /// <summary>Only the first is active.</summary>
    public IReadOnlyList<SceneObject> Spoilers { get; }

    /// <summary>Only the first is active.</summary>
    public IReadOnlyList<SceneObject> Exhausts { get; }

    /// <summary>Inactive until lit.</summary>
    public SceneObject BrakeLamps { get; }

    /// <summary>Inactive until lit.</summary>
    public SceneObject ReverseLamps { get; }

    /// <summary>Where the left and the right exhaust end.</summary>
    public IReadOnlyList<Vector3> ExhaustPoints { get; }

    public CarGadgetParts Gadget { get; }

    private SceneObject AddWheel(Mesh mesh, Vector3 centre)
    {
        var wheel = Root.AddChild("Wheel", centre);
        var tyre = wheel.AddChild("Tyre").With(new Model(mesh, WheelMaterial));
        tyre.Transform.LocalRotation = Turn.Yaw(centre.X < 0 ? 180 : 0);
        return wheel;
    }

    private SceneObject[] AddChoices(IReadOnlyList<string> names, IReadOnlyList<Mesh> meshes)
    {
        var choices = names.Select(name => Root.AddChild(name)).ToArray();
        for (int i = 0; i < choices.Length; i++)
        {
            choices[i].Active = i == 0;
            if (meshes[i].Indices.Length > 0)
            {
                choices[i].Add(new Model(meshes[i], Paint));
            }
        }
        return choices;
    }

    private SceneObject AddLamp(string name, (Mesh Mesh, Material Material) glow)
    {
        var lamp = Root.AddChild(name).With(new Model(glow.Mesh, glow.Material) { CastsShadow = false });
        lamp.Active = false;
        return lamp;
    }
}
