namespace Torvello.Gameplay.Car;

/// <summary>Runs a car's costly reflection only at the highest quality levels.</summary>
public sealed class EffectController : Component
{
    private const int HighestPlainLevel = 2;

    public Component? generate2dReflection { get; init; }

    protected override void OnFrame()
    {
        if (generate2dReflection.IsAlive())
        {
            generate2dReflection.Enabled = World.Display.QualityLevel > HighestPlainLevel;
        }
    }
}
