namespace Torvello.Gameplay.City;

/// <summary>The mouth of a goal of the <see cref="Football"/> pitch above it.</summary>
public sealed class Goals : Component, ITriggerListener
{
    public enum eGoal
    {
        One,
        Two,
    }

    public required eGoal Goal { get; init; }

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (other.Object.Tag == Tags.Ball)
        {
            Object.GetAbove<Football>()!.goal(Goal == eGoal.One ? 1 : 2, other);
        }
    }
}
