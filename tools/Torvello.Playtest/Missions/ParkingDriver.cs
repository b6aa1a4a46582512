using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Follows the arrows until the lot is in sight, drives in and parks: nose first, or backwards into a parallel bay.</summary>
public sealed class ParkingDriver(World world, ParkingPlan plan) : ArrowDriver(world)
{
    private const float AisleOffset = 2.9f;
    private const float LotSpeed = 9;
    private const float CreepingSpeed = 2.2f;
    private const float GentleBraking = 1.6f;

    /// <summary>The last metres of the way in, which are driven as a manoeuvre.</summary>
    private const float FinalApproach = 16;

    /// <summary>Metres that the tail may go beyond the bay's end, of the two that the neighbour leaves.</summary>
    private const float BackingRoom = 1.3f;

    private MapLine? _wayIn;

    protected override bool HasArrived => _wayIn is not null && Pilot.Remaining < FinalApproach;

    private Vector2 Ahead => MapGeometry.Towards(plan.Bay.Heading);

    private float TurningRadius => 2 * Cockpit.Look.Wheelbase;

    /// <summary>Where the rear axle is when the car stands in the middle of the bay.</summary>
    private Vector2 AxleSpot => plan.Bay.Position + Ahead * (Cockpit.Look.RearAxle - Cockpit.Look.BodyCentre.Z);

    protected override void Plot(IReadOnlyList<StreetArm> streets)
    {
        var path = StreetPath.Through(streets);
        var (along, away) = path.Nearest(plan.Lot.Gate);
        if (away > 1 || Mission.Checkpoints.SkipLast(1).Any(gate => !gate.Passed) || along < path.Nearest(Cockpit.Position).Along)
        {
            base.Plot(streets);
            return;
        }
        float radius = Math.Max(TurningRadius, 8);
        Vector2[] corners = [path.PointAt(along - 2 * radius), plan.Lot.Gate, .. CornersInLot()];
        var bends = Enumerable.Range(1, corners.Length - 2).SelectMany(i => MapGeometry.LoopBend(corners, i, radius, stepDegrees: 10));
        _wayIn = new MapLine([.. path.Slice(0, along - 2 * radius).Points, .. bends, corners[^1]]);
        Pilot.Follow(_wayIn);
    }

    protected override void Drive()
    {
        base.Drive();
        if (_wayIn is null)
        {
            return;
        }
        Creep(_wayIn.Slice(_wayIn.Length - 2 * FinalApproach, _wayIn.Length), LotSpeed);
        if (plan.IsParallel)
        {
            Creep(BackwardsIn(), -CreepingSpeed);
        }
        var axis = new MapLine([AxleSpot - Ahead * FinalApproach, AxleSpot]);
        while (Creep(axis, CreepingSpeed) && !ComesToRestInBay())
        {
            Creep(new MapLine([AxleSpot + Ahead * FinalApproach, AxleSpot - Ahead * (plan.IsParallel ? BackingRoom : TurningRadius)]), -CreepingSpeed);
        }
    }

    /// <summary>From the entrance to the bay, or for a parallel one to the place beside it from which the car backs in.</summary>
    private Vector2[] CornersInLot()
    {
        var lot = plan.Lot;
        var end = plan.IsParallel ? BackwardsIn().Points[0] : AxleSpot;
        float right = Vector2.Dot(end - lot.Centre, lot.Inward.Right()), depth = Vector2.Dot(end - lot.Centre, lot.Inward), front = 7 - lot.Depth / 2;
        return plan.Kind switch
        {
            BayKind.Ahead => [end],
            BayKind.KerbAtSide => [lot.At(0, front), lot.At(right, front), end],
            _ => [lot.At(0, depth), end],
        };
    }

    /// <summary>The rear axle's way from the aisle into a parallel bay: two arcs.</summary>
    private MapLine BackwardsIn()
    {
        var end = AxleSpot - Ahead * BackingRoom;
        float length = MathF.Sqrt(4 * TurningRadius * AisleOffset - AisleOffset * AisleOffset);
        var curve = Enumerable.Range(0, 17).Select(i => end + Ahead * (length * (16 - i) / 16) - Ahead.Right() * (AisleOffset * Maths.Smooth(1 - i / 16f)));
        return new MapLine([end + Ahead * (length + 1) - Ahead.Right() * AisleOffset, .. curve]);
    }

    /// <summary>Takes the rear axle to the end of a line, backwards at a negative speed. False when the attempt ended.</summary>
    private bool Creep(MapLine line, float speed)
    {
        const float closeEnough = 0.08f, slowest = 0.5f, longest = 20;
        for (float began = Elapsed; Step();)
        {
            float along = line.Nearest(Cockpit.RearAxle).Along, left = line.Length - along;
            if (left < closeEnough || Elapsed - began > longest)
            {
                return true;
            }
            Cockpit.AimAt(line.PointAt(along + 0.7f * Cockpit.Look.Wheelbase + 0.35f * Math.Abs(Cockpit.Speed)));
            Cockpit.HoldSpeed(MathF.CopySign(Math.Clamp(MathF.Sqrt(2 * GentleBraking * left) - slowest, slowest, Math.Abs(speed)), speed));
        }
        return false;
    }

    private bool ComesToRestInBay()
    {
        for (float began = Elapsed; Step();)
        {
            if (Elapsed - began > 1 && Mission is ParkingMission { WaitingParkGear: false })
            {
                return false;
            }
            Cockpit.Park();
        }
        return true;
    }
}
