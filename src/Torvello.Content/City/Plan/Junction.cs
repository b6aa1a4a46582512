namespace Torvello.Content;

/// <summary>Where three or four streets meet, each from its own point of the compass.</summary>
public sealed class Junction(int index, Vector2 position)
{
    public const float KerbRadius = 9;

    private readonly List<StreetArm> _arms = [];

    /// <summary>Its place in <see cref="CityPlan.Junctions"/>.</summary>
    public int Index { get; } = index;

    public Vector2 Position { get; } = position;

    /// <summary>The ways out.</summary>
    public IReadOnlyList<StreetArm> Arms => _arms;

    public StreetArm? ArmTowards(Vector2 direction) => _arms.Find(arm => Vector2.Dot(arm.Direction, direction) > 0.9f);

    internal void Attach(StreetArm arm) => _arms.Add(arm);
}
