namespace Torvello.Content;

/// <summary>The special equipment that a model shows.</summary>
public enum CarGadget
{
    None,
    Siren,
    Thruster,
    TowHook,
    MixerDrum,
    Missile,
}
