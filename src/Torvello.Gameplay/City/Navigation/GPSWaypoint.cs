namespace Torvello.Gameplay.City;

/// <summary>A road corner. Its trigger tells the controller on its parent that the car is coming, and when it is past.</summary>
public sealed class GPSWaypoint : Component, ITriggerListener
{
    /// <summary>The arrow goes when the corner is less than this many metres ahead.</summary>
    private const float ArrowDownDistance = 5;

    private readonly List<GPSWaypoint> _conections = [];

    /// <summary>The car, from its entry until the arrow for this corner is taken down.</summary>
    private SceneObject? _approaching;

    public bool Visit { get; set; }

    private GPSWaypointsController? Controller => Object.Parent?.Get<GPSWaypointsController>();

    /// <summary>The corners that can be reached from this one.</summary>
    public List<GPSWaypoint> getConections() => _conections;

    public void OnTriggerBegin(Collider other)
    {
        if (other.Object.Tag == Tags.Car)
        {
            Controller?.OnCornerEnter(this);
            _approaching = other.Object;
        }
    }

    public void OnTriggerEnd(Collider other)
    {
        if (_approaching is not null && other.Object.Tag == Tags.Car)
        {
            TakeArrowDown();
        }
    }

    protected override void OnFrame()
    {
        if (_approaching.IsAlive() && _approaching.Transform.ToLocal(Transform.Position).Z < ArrowDownDistance)
        {
            TakeArrowDown();
        }
    }

    private void TakeArrowDown()
    {
        Controller?.desactiveAllArrows();
        _approaching = null;
    }
}
