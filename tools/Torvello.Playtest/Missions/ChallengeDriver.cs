/*
 * Plays missions by repeating one action, which Drive picks from the type of the live mission,
 * after each frame until Step reports the end. SlideRound and RunStraightOn prepare once and
 * return that action, while Trail looks at the world afresh each time. Sliding and trailing work
 * the Cockpit directly; the straight run leaves it to the Pilot.
 */
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Plays the three challenges: slides round the pad, trails the van, or runs down the avenue.</summary>
public sealed class ChallengeDriver(World world) : MissionDriver(world)
{
    private const float DriftRadius = 30;
    private const float DriftSpeed = 19;
    private const float TrailingGap = 11;
    private const float ChasingSpeed = 28;
    private const int StreetsAhead = 14;

    protected override void Drive()
    {
        Action everyFrame = Mission switch
        {
            MissionDrift => SlideRound(CityPlaces.OfKind(LotKind.DriftPad).First(pad => pad.Contains(Cockpit.Position)).Centre),
            MissionBills => Trail,
            _ => RunStraightOn(),
        };
        while (Step())
        {
            everyFrame();
        }
    }

    private Action SlideRound(Vector2 middle) => () =>
    {
        // The target lies 35 degrees further round than the car, so it keeps moving ahead, about
        // 18 m off when the car is on the circle.
        Cockpit.AimAt(middle + MapGeometry.Towards((Cockpit.Position - middle).Heading() + 35) * DriftRadius);
        Cockpit.HoldSpeed(DriftSpeed);
        Cockpit.Handbrake(Cockpit.Speed > 0.8f * DriftSpeed && Elapsed % 2 < 0.3f);
    };

    private void Trail()
    {
        var van = Mission.Object.AllBelow<AICarScript>().Single().Transform.Position.OnMap();
        var billsAhead = World.Tagged(Tags.Coin).Select(bill => bill.Transform.Position.OnMap())
            .Where(bill => Vector2.Dot(bill - Cockpit.Position, Cockpit.Forward) > Cockpit.Look.Length);
        // Appending the van leaves a point to aim at when no bill is ahead.
        Cockpit.AimAt(billsAhead.Append(van).MinBy(point => Vector2.Distance(point, Cockpit.Position)));
        // At 25 m from the van this asks for 14 m/s, and at 11 m or less for a stop.
        Cockpit.HoldSpeed(Math.Clamp(Vector2.Distance(van, Cockpit.Position) - TrailingGap, 0, ChasingSpeed));
    }

    private Action RunStraightOn()
    {
        List<StreetArm> streets = [StreetPath.ArmAt(Cockpit.Position, Cockpit.Forward).Arm];
        while (streets.Count < StreetsAhead)
        {
            streets.Add(ArrowDriver.Meant(streets[^1], GPSWaypointsController.eTurn.trunFront));
        }
        Pilot.Follow(StreetPath.Through(streets), along: streets[0].Centre.Nearest(Cockpit.Position).Along);
        return Pilot.Drive;
    }
}
