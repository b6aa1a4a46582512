/*
 * Chooses at the start what the map shows: a race or network game swaps the mission entrances for
 * car icons, and free ride hangs the entrances' points on the map. Each late frame then centres
 * the map on the player's car, turns the arrow and places the mission marker. Pins, cars and
 * entrances are moved only in free ride.
 */
namespace Torvello.Gameplay.City;

/// <summary>The plainer map, with north always up, which also shows the other players of a network game.</summary>
public sealed class Gps : RoundMap
{
    private readonly List<MissionsAccessPoint> _entries = [];
    private bool _painted;

    protected override void OnStart()
    {
        var game = Game.Instance;
        bool networkGame = World.Find<MultiplayerController>() is { IsMultiplayerGame: true };
        _entries.AddRange(World.All<MissionsAccessPoint>());
        if (networkGame || Mode == eMission.race)
        {
            _entries.ForEach(entry => entry.Object.Active = false);
            _entries.Clear();
            AddCarIcons(networkGame ? game.OpponentCarControllers : game.OpponentIaCarControllers);
            PlaceCarIcons();
        }
        // In a network free ride the entrances were cleared above, so this adds only the challenge
        // pins.
        if (Mode == eMission.freeride)
        {
            _entries.ForEach(entry => entry.getMinimapPoint()?.SetParent(RootMinimap, keepWorldPose: false));
            After(IconDelay, MarkChallengesOncePlaced);
        }
    }

    protected override void OnLateFrame()
    {
        if (Game.Instance.CarController is not { } car || !car.IsAlive())
        {
            return;
        }
        // The paint is read once, on the first frame with a live car.
        Arrow.Colour = _painted ? Arrow.Colour : MapPlaces.PaintOf(car);
        _painted = true;
        // The map stays still, so the arrow alone shows the heading: a yaw of 90 gives a roll of
        // -90.
        Arrow.Transform.Rotation = Turn.Roll(-car.Transform.Angles.Y);
        CentreOn(car.Transform);
        var mission = Mode.IsStory() ? Missions.MissionInstance : null;
        NextWaypoint.Active = mission is { Initated: true };
        // Without a mission the default position does no harm, as the marker has just been made
        // inactive.
        Place(NextWaypoint.Transform, mission?.GetObjetivePosition() ?? default);
        if (Mode == eMission.freeride)
        {
            PlacePins(Pins);
            PlaceCarIcons();
            PlaceEntries();
        }
    }

    private void MarkChallengesOncePlaced()
    {
        // Matches a list of at least one position; until there is one, the method schedules itself
        // again.
        if (World.Find<MissionsFreeRideManager>()?.getAccessPositions() is [_, ..])
        {
            createMissionFreeridePoints();
        }
        else
        {
            After(IconDelay, MarkChallengesOncePlaced);
        }
    }

    private void PlaceEntries()
    {
        foreach (var entry in _entries)
        {
            if (entry.getMinimapPoint() is { } pointer)
            {
                Place(pointer.Transform, entry.Transform.Position);
            }
        }
    }
}
