namespace Torvello.Gameplay.Flow;

/// <summary>What can happen in the city. The values up to <see cref="over180"/> are sent with a number, the others without.</summary>
public enum GameMessageType
{
    radar,
    pedestrian,
    crashedCar,
    lamppost,
    ramp,
    drift,
    hangTime,
    distance,
    over180,
    exitIngame,
    swimmingCar,
    firstMission,
    noDamageMission,
    crashIACars20,
    destroyCar,
    acceptramp,
    acceptradar,
    cancelramp,
    cancelradar,
}
