namespace Torvello.Gameplay.Flow;

/// <summary>The numbers are part of the save's keys.</summary>
public enum eMission
{
    freeride,
    park,
    checkpoints,
    arrive,
    truck,
    drift,
    bills,
    velocity,
    extreme,
    race,
}
