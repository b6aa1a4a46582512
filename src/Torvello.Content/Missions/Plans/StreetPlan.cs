namespace Torvello.Content;

/// <summary>An arrive or a checkpoints mission: gates across the streets, at map points that the GPS arrows lead to one after the other.</summary>
public record StreetPlan(float Seconds, MissionStart From, params (float East, float North)[] Gates) : MissionPlan(Seconds)
{
    public override MissionStart Start => From;

    protected override Mission CreateMission() => Type == eMission.arrive ? new MissionArrive() : new MissionCheckPoint();

    protected override IEnumerable<SceneObject> BuildCourse() =>
        Gates.Select((point, i) => CheckpointGates.AcrossStreet(new(point.East, point.North), i == Gates.Length - 1 ? GateKind.Finish : GateKind.Next));
}
