namespace Torvello.Content;

/// <summary>A challenge of free ride. <paramref name="Seconds"/> is how long it lasts.</summary>
/// <param name="MinSpeed">For a velocity challenge, the speed to hold in the game's km/h.</param>
public sealed record ChallengePlan(float Seconds, MissionStart From, int MinSpeed = 0) : MissionPlan(Seconds)
{
    private const float VanHeadStart = 12;

    public override MissionStart Start => From;

    public override MissionTimes Times => new(Seconds, Seconds, Seconds);

    protected override Mission CreateMission() => Type switch
    {
        eMission.drift => new MissionDrift(),
        eMission.bills => new MissionBills { Bill = Bills.Build, HaveIACars = false },
        _ => new MissionVelocity { MinVelocity = MinSpeed },
    };

    protected override IEnumerable<SceneObject> BuildCourse() =>
        Type == eMission.bills ? [Bills.Van().Posed(From.Position + From.Direction.AtHeight() * VanHeadStart, From.Heading)] : [];
}
