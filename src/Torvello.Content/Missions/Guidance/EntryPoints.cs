/*
 * Assembles what free ride needs for entering missions: the mission markers with their shared
 * panel, the football marker at the pitch, and the manager of the challenges. Marker makes the
 * common ring, trigger and badge, and its callers attach the component that gives the ring its
 * purpose. Mission and football markers are made while Build is enumerated, whereas
 * ChallengeMarker is handed over as a delegate that takes the type.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The rings of light from which missions and challenges are entered in free ride.</summary>
internal static class EntryPoints
{
    private const float Radius = 4.2f;
    private const int Sides = 28;
    private const float BadgeHeight = 4.6f;

    /// <summary>Before the screens, so that the driving controls never take a press meant for the panel.</summary>
    private const float PanelDepth = 4.5f;

    private static readonly eMission[] Offered = [eMission.arrive, eMission.checkpoints, eMission.park, eMission.truck, eMission.race];

    /// <summary>
    /// Nothing is built until the result is enumerated, and enumerating it twice would build
    /// everything twice.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        yield return MissionEntries();

        // What comes out as sign is the ring of dashes, not the badge.
        var football = Marker(Theme.Gain, Icons.Football, out var sign).With(new AccessMissionFootball { Point = sign });
        // One radius inward from the entrance, so the rim of the ring touches the entrance point.
        yield return football.Posed((CityPlaces.Pitch.Entrance + CityPlaces.Pitch.Inward * Radius).AtHeight(), 0);
        yield return new SceneObject("Challenges").With(new MissionsFreeRideManager { Marker = ChallengeMarker, PitchMarker = football });
    }

    private static SceneObject MissionEntries()
    {
        // The same pins go into the panel and, keyed by type, to the controller. A type listed
        // twice in Offered would make ToDictionary throw.
        var icons = Offered.ToDictionary(type => type, type => HudWidgets.MissionPin(type, 1.4f));
        var panel = Panel(
            8.4f,
            2,
            Node("Mode", [.. icons.Values]).At(-3.2f, 0),
            Literal("", Theme.Body.Left).Wrapped(3.9f, 1.7f).At(-2.25f, 0).Keep(out Text description),
            Button("btnEnter", "btn_enter_mission", 2, ButtonLook.Primary).At(2.9f, 0).Keep(out SceneObject enter)).Hidden();
        return new SceneObject("Mission entries")
            .With(new MissionsAccessController { Panel = panel, EnterButton = enter, Description = description, Icons = icons })
            .With(GpsRig.BehindScreens(panel.At(0, 1.7f), PanelDepth))
            .With([.. Offered.Select(type => Marker(HudWidgets.ColourOf(type), Icons.Of(type), out _).With(new MissionsAccessPoint(type)))]);
    }

    private static SceneObject ChallengeMarker(eMission type)
    {
        var marker = Marker(Colour.Hex(0xB05CFF), Icons.Of(type), out var sign);
        marker.AddChild("Glow", new(0, BadgeHeight, 0))
            .With(new Sprite { Size = new(2.9f), CornerRadius = 1.45f, Outline = 0.06f, FacesCamera = true }, new PointMissionFreeride()).FadingNear(10);
        // Any type but drift and bills gets the velocity entry.
        return marker.With(type switch
        {
            eMission.drift => new AccessMissionDrift { Point = sign },
            eMission.bills => new AccessMissionBills { Point = sign },
            _ => (Component)new AccessMissionVelocity { Point = sign },
        });
    }

    /// <param name="dashes">The ring of dashes on the ground, for the marker to turn.</param>
    private static SceneObject Marker(Colour colour, Picture icon, out SceneObject dashes)
    {
        var ring = new MeshBuilder().Curtain(MissionProps.Circle(Radius, Sides), colour.WithAlpha(0.6f), 1.7f).Beacon(colour, floor: BadgeHeight + 1.6f);
        Band(ring.Paint(colour), Radius - 0.35f, Radius, step: 1);
        dashes = new SceneObject("Dashes").With(Band(new MeshBuilder(), Radius - 0.95f, Radius - 0.7f, step: 2).Shadowless(MissionProps.Haze));
        var look = new SceneObject("Look") { Layer = Layers.Default }
            .With(ring.Shadowless(MissionProps.Haze))
            .With(dashes, MissionProps.Badge(icon, colour, diameter: 2.4f, BadgeHeight, fadesNear: 10));
        return new SceneObject("Marker") { Layer = Layers.Trigger }.With(new SphereCollider(Radius) { IsTrigger = true }).With(look);
    }

    /// <summary>
    /// Lays flat quads between two circles. Step 1 gives a closed ring; step 2 skips every other
    /// side, so 28 sides give 14 dashes. With an odd number of sides the first and last dash would
    /// touch.
    /// </summary>
    private static MeshBuilder Band(MeshBuilder mesh, float inner, float outer, int step)
    {
        const float aboveGround = 0.04f;
        Vector2[] inside = MissionProps.Circle(inner, Sides), outside = MissionProps.Circle(outer, Sides);
        for (int i = 0; i < Sides; i += step)
        {
            // At the last side of a closed ring i + 1 equals Sides, so Circle has to return its
            // closing point as well.
            mesh.Face([.. new[] { inside[i], outside[i], outside[i + 1], inside[i + 1] }.Select(point => point.AtHeight(aboveGround))]);
        }
        return mesh;
    }
}
