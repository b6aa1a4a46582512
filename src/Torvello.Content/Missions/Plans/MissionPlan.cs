namespace Torvello.Content;

/// <summary>One row of the mission tables, from which the mission's objects are built.</summary>
/// <param name="Seconds">A clean run's time in the car that the mission is meant for; <c>./playtest missions</c> measures it.</param>
public abstract record MissionPlan(float Seconds)
{
    private const float GoldAllowance = 1.15f;
    private const float SilverAllowance = 1.25f;
    private const float LimitAllowance = 1.25f;
    private const float SecondsForOneMistake = 15;

    public eMission Type { get; init; }
    public int Number { get; init; }

    /// <summary>How far into its type the mission is, from 0 up to 1.</summary>
    public float Progress { get; init; }

    public abstract MissionStart Start { get; }

    /// <summary>The car that the mission is meant for: one that a player can afford by then.</summary>
    public virtual eCar Car => MissionCars.For(Type, Progress);

    public virtual MissionTimes Times
    {
        get
        {
            float gold = MathF.Ceiling(Seconds * GoldAllowance + ExtraSeconds), silver = MathF.Ceiling(gold * SilverAllowance);
            return new(gold, silver, MathF.Ceiling(silver * LimitAllowance + SecondsForOneMistake));
        }
    }

    /// <summary>For what takes a person longer than the autopilot, however short the way.</summary>
    protected virtual float ExtraSeconds => 0;

    public SceneObject Build()
    {
        var mission = CreateMission();
        mission.MissionNumber = Number;
        mission.Times = Times;
        mission.TrafficDifficult = Progress switch { < 0.35f => eDifficult.easy, < 0.7f => eDifficult.medium, _ => eDifficult.hard };
        var spawnPoint = new SceneObject("SpawnPoint") { Tag = Tags.SpawnPoint }.Posed(Start.Position, Start.Heading);
        var course = new SceneObject("Course").With(mission).With([spawnPoint, .. BuildCourse()]);
        return new SceneObject($"Mission {Type} {Number}").With([course, .. BuildSetting()]);
    }

    protected abstract Mission CreateMission();

    /// <summary>The mission's children, checkpoints in the order in which they are passed.</summary>
    protected abstract IEnumerable<SceneObject> BuildCourse();

    /// <summary>What must stand before the car is put down; the course itself appears a moment later.</summary>
    protected virtual IEnumerable<SceneObject> BuildSetting() => [];
}
