namespace Torvello.Gameplay.City;

/// <summary>A side line of the <see cref="Football"/> pitch above it.</summary>
public sealed class FootballLateral : Component, ITriggerListener
{
    void ITriggerListener.OnTriggerBegin(Collider other) => Object.GetAbove<Football>()!.triggerEnter(other);
}
