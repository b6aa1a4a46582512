namespace Torvello.Content;

/// <summary>A kind of light car for the streets. All cars of a kind share their meshes and their material.</summary>
public sealed class TrafficLook
{
    private const float NearRange = 45;

    private readonly Lazy<TrafficMeshes> _meshes;
    private readonly Colour? _livery;

    internal TrafficLook(string name, CarLook measures, Action<Coachwork> design, Colour? livery = null)
    {
        (Name, Measures, _livery) = (name, measures, livery);
        _meshes = new(() => new TrafficMeshes(measures, design));
    }

    public string Name { get; }
    public CarLook Measures { get; }

    /// <summary>A car whose two axles can be spun about their x axes. A kind with a livery, such as the taxi, keeps its own paint.</summary>
    public (SceneObject Root, SceneObject FrontWheels, SceneObject RearWheels) Build(Colour paint)
    {
        var root = BuildBody(_meshes.Value.Near, paint);
        return (root, AddAxle(root, "FrontWheels", Measures.FrontAxle), AddAxle(root, "RearWheels", Measures.RearAxle));
    }

    /// <summary>A car that never rolls, drawn in one call.</summary>
    public SceneObject BuildParked(Colour paint) => BuildBody(_meshes.Value.Parked, paint);

    private SceneObject BuildBody(Mesh near, Colour paint) => new SceneObject(Name).With(
        ModelOf(near, DistanceRange.Within(NearRange), _livery ?? paint),
        ModelOf(_meshes.Value.Far, DistanceRange.Beyond(NearRange), _livery ?? paint));

    /// <summary>An axle's range reaches a little further than the body's, so that it never goes before the far form comes.</summary>
    private SceneObject AddAxle(SceneObject root, string name, float z) =>
        root.AddChild(name, new(0, Measures.WheelRadius, z))
            .With(ModelOf(_meshes.Value.Axle, DistanceRange.Within(NearRange + Measures.Wheelbase), Colour.White));

    private Model ModelOf(Mesh mesh, DistanceRange range, Colour paint) =>
        new(mesh, _meshes.Value.Paint) { Colour = paint, Range = range, RangeBox = new Bounds(Vector3.Zero, Vector3.Zero) };
}
