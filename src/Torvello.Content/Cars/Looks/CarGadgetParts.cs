namespace Torvello.Content;

/// <summary>The moving and glowing parts of a model's gadget. Only those of its own <see cref="CarGadget"/> are set.</summary>
public sealed class CarGadgetParts
{
    internal CarGadgetParts(CarGadget gadget, Vector3 mount, SceneObject root, Material paint)
    {
        switch (gadget)
        {
            case CarGadget.Siren:
                RedLight = AddBeacon(root, "RedLight", mount - Vector3.UnitX * GadgetMeshes.BeaconOffset, Colour.Hex(0xFF2418));
                BlueLight = AddBeacon(root, "BlueLight", mount + Vector3.UnitX * GadgetMeshes.BeaconOffset, Colour.Hex(0x2468FF));
                break;
            case CarGadget.Thruster:
                FlameMaterial = new Material { Shading = Shading.Unlit, Blend = Blend.Glow, TwoSided = true, Colour = Colour.White.WithAlpha(0) };
                Flame = root.AddChild("Flame", mount).With(new Model(GadgetMeshes.Flame, FlameMaterial) { CastsShadow = false });
                break;
            case CarGadget.TowHook:
                TowHook = root.AddChild("TowHook", mount);
                break;
            case CarGadget.MixerDrum:
                var cradle = root.AddChild("Cradle", mount);
                cradle.Transform.LocalRotation = Turn.Angles(GadgetMeshes.DrumTilt, 0, 0);
                Drum = cradle.AddChild("Drum").With(new Model(GadgetMeshes.Drum, paint));
                break;
            case CarGadget.Missile:
                MissileRamp = root.AddChild("Ramp", mount).With(new Model(GadgetMeshes.Ramp, paint));
                Missile = MissileRamp.AddChild("Missile").With(new Model(GadgetMeshes.Missile, paint));
                break;
        }
    }

    /// <summary>Inactive until lit, as is <see cref="BlueLight"/>.</summary>
    public SceneObject? RedLight { get; }

    public SceneObject? BlueLight { get; }
    public SceneObject? Flame { get; }

    /// <summary>This car's own; its colour's alpha is the flame's strength.</summary>
    public Material? FlameMaterial { get; }

    /// <summary>Marks the hook, just behind the tail.</summary>
    public SceneObject? TowHook { get; }

    /// <summary>Turns about its own z axis.</summary>
    public SceneObject? Drum { get; }

    /// <summary>Hinged at the tail and unturned; a negative pitch raises it.</summary>
    public SceneObject? MissileRamp { get; }

    public SceneObject? Missile { get; }

    private static SceneObject AddBeacon(SceneObject root, string name, Vector3 place, Colour colour)
    {
        var beacon = root.AddChild(name, place).With(new Model(GadgetMeshes.Beacon, GadgetMeshes.Glow) { Colour = colour, CastsShadow = false });
        beacon.Active = false;
        return beacon;
    }
}
