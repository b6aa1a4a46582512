namespace Torvello.Gameplay.Flow;

/// <summary>Drive to a bay between two parked cars, and park in it.</summary>
public sealed class MissionPark : ParkingMission
{
    protected override BoxCollider? BodyBoxOf(SceneObject car) => car.Require<CarCollision>().GetCollider();
}
