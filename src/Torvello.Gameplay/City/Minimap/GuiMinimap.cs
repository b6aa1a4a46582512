/*
 * Draws the map around the player's car, turned by the camera's yaw. Free ride schedules its
 * mission, challenge and speed camera pins at the start, after a delay, while the icons of rivals
 * are made during play, once there are cars to mark. Each late frame turns and centres the map
 * first, then places the pins, the objective and the cars, and lastly sets the compass letters
 * upright.
 */
namespace Torvello.Gameplay.City;

/// <summary>The driving map. It turns with the camera, and marks free ride's places or a mission's objective and rivals.</summary>
public sealed class GuiMinimap : RoundMap
{
    private readonly List<(Transform Icon, Vector3 Place)> _radares = [];

    /// <summary>The part of the map that turns.</summary>
    public required Transform TransformRotationMinimap { get; init; }

    public required SceneObject StartWaypointRace { get; init; }
    public required Func<eMission, SceneObject> MissionIcon { get; init; }
    public required Func<SceneObject> RadarIcon { get; init; }
    public required Colour BillsCarColour { get; init; }
    public required Transform[] CardinalPoints { get; init; }
    public required MapDisc Disc { get; init; }

    /// <summary>Draws the speed cameras again after one was beaten.</summary>
    public void removeRadar()
    {
        if (Mode == eMission.freeride)
        {
            createRadarPoints();
        }
    }

    protected override void OnStart()
    {
        // A race uses a marker of its own; swapping it here lets the later code treat every mode
        // alike.
        NextWaypoint = Mode == eMission.race ? StartWaypointRace : NextWaypoint;
        if (Mode == eMission.freeride)
        {
            After(IconDelay, createMissionFreeridePoints);
            After(IconDelay, createMissionsPoints);
            After(IconDelay, createRadarPoints);
        }
        Run(RaceRoute.Trace(World, Disc.Route, UnitsPerMetre));
    }

    protected override void OnLateFrame()
    {
        if (World.Find<Game>() is not { CarController: { } car } game || !car.IsAlive())
        {
            return;
        }
        float cameraYaw = game.CarCamerasController.Transform.Angles.Y;
        TransformRotationMinimap.LocalRotation = Turn.Roll(cameraYaw);
        CentreOn(car.Transform);
        // The arrow shows the car's heading relative to the camera: with the camera at 90 and the
        // car at 120 the roll is -30, and with both alike it is 0.
        Arrow.Transform.LocalRotation = Turn.Roll(cameraYaw - car.Transform.Angles.Y);
        Disc.Follow(RootMinimap.Transform);
        PlacePins(Pins);
        PlacePins(_radares);
        UpdateNextWaypoint();
        if (Mode == eMission.race)
        {
            updateIaCars(game.OpponentIaCarControllers);
        }
        else if (Mode == eMission.bills)
        {
            updateBillsCar();
        }
        updateCardinalPoints();
    }

    private void UpdateNextWaypoint()
    {
        var mission = Mode.IsStory() ? Missions.MissionInstance : null;
        NextWaypoint.Active = mission is { IsUnderWay: true };
        if (mission is { IsUnderWay: true })
        {
            // An objective without a transform has no heading, so its marker gets 0.
            Place(NextWaypoint.Transform, mission.GetObjetivePosition(), mission.GetObjetiveTransform()?.Angles.Y ?? 0);
        }
    }

    private void updateIaCars(List<CarController> rivals)
    {
        // The icons are added once and only moved after that; adding them each frame would pile up
        // duplicates.
        if (!HasCarIcons)
        {
            AddCarIcons(rivals);
        }
        PlaceCarIcons();
    }

    private void updateBillsCar()
    {
        // The search below the mission repeats each frame until the car is found, then stops
        // because an icon exists.
        if (!HasCarIcons && Missions.MissionInstance?.Object.GetBelow<AICarScript>() is { } billsCar)
        {
            AddCarIcon(billsCar.Transform, BillsCarColour);
        }
        PlaceCarIcons();
    }

    private void updateCardinalPoints()
    {
        foreach (var letter in CardinalPoints)
        {
            // Setting the world rotation cancels the turn given to the map, so this must come
            // after that turn in the frame.
            letter.Rotation = Quaternion.Identity;
        }
    }

    private void createMissionsPoints()
    {
        // Extreme missions get no pin here.
        foreach (var type in MissionKinds.Story.Where(type => type != eMission.extreme))
        {
            int number = Missions.getLastMissionAvailable(type);
            // Number 0 alone does not tell whether mission 0 is still to be played, so its state
            // is checked too; if it is completed, the configuration picks a random number instead.
            if (number == 0 && Missions.GetMission(type, 0)?.State == eMissionState.completed)
            {
                number = Configuration.Instance.getRandomMissionNumber(type);
            }
            var place = new MissionsLocalization { MissionType = type, Position = Missions.GetMissionStartPosition(type, number) };
            AddPin(MissionIcon(type).With(place), place.Position);
        }
    }

    private void createRadarPoints()
    {
        // The cameras' controller may not exist yet, so the method tries again after the same
        // delay.
        if (World.Find<SpeedRadarController>() is null)
        {
            After(IconDelay, createRadarPoints);
            return;
        }
        // The old icons go before the list is rebuilt from the cameras still armed; otherwise a
        // beaten camera would stay on the map and the others would be drawn twice.
        _radares.ForEach(radar => radar.Icon.Object.Destroy());
        _radares.Clear();
        _radares.AddRange(MapPlaces.ArmedRadars(World).Select(place => (RootMinimap.AddChild(RadarIcon()).Transform, place)));
    }
}
