namespace Torvello.Gameplay.Car;

/// <summary>The hot rod's jet: its flame and its roar grow with the car's speed.</summary>
public sealed class ThrusterMaterialControl : Component
{
    private const float FullBlastSpeed = 50;

    public required Material Material { get; init; }
    public required Speaker Audio { get; init; }
    public required Vehicle Vehicle { get; init; }

    protected override void OnFrame()
    {
        float blast = Vehicle.Drivetrain.Gearbox.Gear == Gearbox.FirstReverse ? 0 : Vehicle.ForwardSpeed / FullBlastSpeed;
        (Audio.Volume, Audio.Pitch) = (Maths.Clamp01(blast), 1 + blast);
        Material.Colour = Material.Colour.WithAlpha(Maths.Clamp01(blast));
    }
}
