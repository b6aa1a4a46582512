namespace Torvello.Gameplay.Car;

/// <summary>The tow hook, on an object with a trigger: a traffic car that touches it is dragged along.</summary>
public sealed class TowController : Component, ITriggerListener
{
    private FixedJoint? _joint;

    public void OnTriggerBegin(Collider other)
    {
        if (other.Object.Tag != Tags.AI || other.Object.GetAbove<AICarScript>() is not { } traffic)
        {
            return;
        }
        traffic.addRigidbody();
        if (other.Body is { } load && load != _joint?.Partner)
        {
            _joint?.Remove();
            var towCar = Object.GetAbove<Body>()!.Object;
            _joint = towCar.Add(new FixedJoint(load) { Anchor = towCar.Transform.ToLocal(Transform.Position) });
        }
    }

    protected override void OnFrame()
    {
        if (_joint is { Partner.IsRunning: false })
        {
            _joint.Remove();
            _joint = null;
        }
    }
}
