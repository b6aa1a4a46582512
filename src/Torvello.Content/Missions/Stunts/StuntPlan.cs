namespace Torvello.Content;

/// <summary>An extreme mission: a stunt track high over the sea and its ships, so that a fall ends in the water and starts the run again.</summary>
public sealed record StuntPlan(float Seconds, StuntTrack Track) : MissionPlan(Seconds)
{
    private readonly Lazy<StuntMeshes> _meshes = new(() => new StuntMeshes(Track));

    public override MissionStart Start => Track.Start;

    protected override Mission CreateMission() => new MissionExtreme { HaveIACars = false };

    protected override IEnumerable<SceneObject> BuildCourse() => Track.Gates.Select((gate, i) => CheckpointGates.Build(
        gate.Centre, gate.Heading, Track.HalfWidth, 3 * Track.HalfWidth, i == Track.Gates.Count - 1 ? GateKind.Finish : GateKind.Next));

    protected override IEnumerable<SceneObject> BuildSetting() =>
    [
        new SceneObject("Deck") { Layer = Layers.Ground }.With(new MeshCollider(_meshes.Value.Deck)),
        new SceneObject("Rails").With(new MeshCollider(_meshes.Value.Rails)),
        _meshes.Value.Look.Build("Track"),
    ];
}
