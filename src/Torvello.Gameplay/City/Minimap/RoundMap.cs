/*
 * Scales world points into map units and sets icons under RootMinimap, which CentreOn shifts
 * against the car's movement. Pins and car icons are registered once and then placed again by
 * PlacePins and PlaceCarIcons. CentreOn has to run before those two, because Place tests the rim
 * with positions that already include the shift.
 */
namespace Torvello.Gameplay.City;

/// <summary>A round map with the player's car in its centre. Icons that would lie outside are held on the rim, in their true direction.</summary>
public abstract class RoundMap : Component
{
    public const float RimRadius = 1;

    protected const float IconDelay = 1;

    private const float IconDepth = -0.1f;

    private readonly List<(Transform Icon, Transform Car)> _carIcons = [];

    /// <summary>The map's centre on the screen.</summary>
    public required Transform Minimap { get; init; }

    /// <summary>Stands for the world's origin on the map, and carries the icons.</summary>
    public required SceneObject RootMinimap { get; init; }

    public required float UnitsPerMetre { get; init; }
    public required Sprite Arrow { get; init; }
    public required SceneObject NextWaypoint { get; set; }
    public required Func<SceneObject> ChallengeIcon { get; init; }

    /// <summary>Builds an arrow of a colour.</summary>
    public required Func<Colour, SceneObject> CarIcon { get; init; }

    protected static MissionManager Missions => Game.Instance.MissionManager;

    protected static eMission Mode => Missions.MissionInfo.MissionType;

    protected bool HasCarIcons => _carIcons.Count > 0;

    /// <summary>Icons that mark one place for good.</summary>
    protected List<(Transform Icon, Vector3 Place)> Pins { get; } = [];

    /// <summary>
    /// The shift is the negated car position: at 0.01 units per metre, a car at map point (200, 50)
    /// gives (-2, -0.5), which cancels the (2, 0.5) of an icon at the same spot.
    /// </summary>
    protected void CentreOn(Transform car) => RootMinimap.Transform.LocalPosition = new Vector3(-car.Position.OnMap() * UnitsPerMetre, 0);

    protected void AddPin(SceneObject icon, Vector3 place) => Pins.Add((RootMinimap.AddChild(icon).Transform, place));

    protected void AddCarIcon(Transform car, Colour colour) => _carIcons.Add((RootMinimap.AddChild(CarIcon(colour)).Transform, car));

    protected void AddCarIcons(List<CarController> cars) => cars.ForEach(car => AddCarIcon(car.Transform, MapPlaces.PaintOf(car)));

    protected void createMissionFreeridePoints()
    {
        // Until the manager exists this tries again after each IconDelay. Once it succeeds it adds
        // a pin per place, so another call would duplicate them.
        if (World.Find<MissionsFreeRideManager>() is not { } challenges)
        {
            After(IconDelay, createMissionFreeridePoints);
            return;
        }
        foreach (var place in challenges.getAccessPositions())
        {
            AddPin(ChallengeIcon(), place);
        }
    }

    protected void PlacePins(List<(Transform Icon, Vector3 Place)> pins)
    {
        foreach (var (icon, place) in pins)
        {
            Place(icon, place);
            // Set in world space after Place, so that a pin stays upright even when the root is
            // turned.
            icon.Rotation = Quaternion.Identity;
        }
    }

    protected void PlaceCarIcons()
    {
        foreach (var (icon, car) in _carIcons)
        {
            // The icon of a car that is gone is hidden, but its entry stays in the list and still
            // counts for HasCarIcons.
            icon.Object.Active = car.IsAlive();
            Place(icon, car.Position, car.Angles.Y);
        }
    }

    protected void Place(Transform icon, Vector3 worldPoint, float yaw = 0)
    {
        icon.LocalPosition = new Vector3(worldPoint.OnMap() * UnitsPerMetre, IconDepth);
        icon.LocalRotation = Turn.Roll(-yaw);
        // Read only after LocalPosition is set, since the world position follows from it.
        var fromCentre = (icon.Position - Minimap.Position).AsVector2();
        if (fromCentre.Length() > RimRadius)
        {
            // An offset of (3, 4) has length 5 and becomes (0.6, 0.8), one unit from the centre in
            // the same direction.
            icon.Position = Minimap.Position + new Vector3(fromCentre.Unit() * RimRadius, IconDepth);
        }
    }
}
