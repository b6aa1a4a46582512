using Torvello.Content;
using eTurn = Torvello.Gameplay.City.GPSWaypointsController.eTurn;

namespace Torvello.Playtest;

/// <summary>Finds its way by the GPS arrows alone. It knows no route, so it comes to each junction ready to turn.</summary>
public class ArrowDriver(World world) : MissionDriver(world)
{
    /// <summary>Metres before a junction between which an arrow is taken to be for that junction.</summary>
    private const float ReadFrom = 64, ReadUntil = 24;

    private const float PastJunction = 28;
    private const float JunctionSpeed = 6;

    /// <summary>How far into a street one looks to see which way it leads.</summary>
    private const float Glance = 115;

    private StreetArm _street = null!;

    /// <summary>The way out of the junction ahead that an arrow means.</summary>
    public static StreetArm Meant(StreetArm arriving, eTurn arrow)
    {
        float heading = (-arriving.Opposite.Direction).Heading() + arrow switch
        {
            eTurn.turnLeft => -90,
            eTurn.turnLeftDiag => -35,
            eTurn.turnRightDiag => 35,
            eTurn.turnRight => 90,
            _ => 0,
        };
        return arriving.To.Arms.Where(arm => arm != arriving.Opposite)
            .MinBy(arm => Math.Abs(Maths.AngleBetween(heading, (arm.Centre.PointAt(Glance) - arm.From.Position).Heading())))!;
    }

    protected override void Drive()
    {
        var gps = World.Require<GPSWaypointsController>();
        StreetArm? previous = null, next = null;
        _street = StreetPath.ArmAt(Cockpit.Position, Cockpit.Forward).Arm;
        Plot([_street]);
        while (!HasArrived && Step())
        {
            float toJunction = _street.Centre.Length - _street.Centre.Nearest(Cockpit.Position).Along;
            bool reading = toJunction is < ReadFrom and > ReadUntil && gps.ShownFor == _street.To.Position.AtHeight();
            var meant = reading && gps.Shown is { } arrow ? Meant(_street, arrow) : next;
            meant ??= toJunction <= ReadUntil ? Meant(_street, eTurn.trunFront) : null;
            if (meant != next)
            {
                next = meant;
                Plot([.. new[] { previous, _street, next }.OfType<StreetArm>()]);
            }
            else if (next?.Centre.Nearest(Cockpit.Position) is { Along: > PastJunction, Away: < PastJunction })
            {
                (previous, _street, next) = (_street, next, null);
            }
            Pilot.Drive();
        }
    }

    /// <summary>The streets are done with, though the mission goes on.</summary>
    protected virtual bool HasArrived => false;

    protected virtual void Plot(IReadOnlyList<StreetArm> streets) => Pilot.Follow(StreetPath.Through(streets), JunctionSpeed);
}
