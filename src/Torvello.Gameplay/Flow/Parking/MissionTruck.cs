namespace Torvello.Gameplay.Flow;

/// <summary>Take a truck to its loading bay, and park in it.</summary>
public sealed class MissionTruck : ParkingMission
{
    public override Transform? GetObjetiveTransform() => Parking ? Nowhere : base.GetObjetiveTransform();

    protected override BoxCollider? BodyBoxOf(SceneObject car) => car.GetBelow<BoxCollider>();
}
