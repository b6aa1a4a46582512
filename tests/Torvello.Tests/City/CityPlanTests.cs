/*
 * Checks the generated street plan, its lots and the land under them as plain geometry, without
 * starting a world. The tests read the static CityPlan, CityPlaces and Island data and change
 * nothing, so they can run in whatever order. Junctions are tested for their arms and routes, one
 * fixed start point for its lane, and lanes and lots for lying on land and staying clear of one
 * another.
 */
using Torvello.Content;

namespace Torvello.Tests;

public class CityPlanTests
{
    [Fact]
    public void EveryJunctionLeadsToEveryOtherByStreetsThatMeetSquarely()
    {
        foreach (var junction in CityPlan.Junctions)
        {
            // The lower bound rises with the number of arms, so two arms sharing a direction fail:
            // four arms with three directions give 3 against a minimum of 4.
            Assert.InRange(junction.Arms.DistinctBy(arm => arm.Direction).Count(), Math.Max(3, junction.Arms.Count), 4);
            Assert.All(junction.Arms, arm =>
                Assert.True(Vector2.Distance(arm.Centre.PointAt(arm.StopLine), junction.Position + arm.Direction * arm.StopLine) < 0.01f,
                    $"{junction.Position}"));
            Assert.All(CityPlan.Junctions.Where(other => other != junction), other => Assert.Same(other, CityPlan.Route(junction, other)[^1].To));
        }
    }

    [Fact]
    public void FreeRideBeginsInTheRightHandLaneOfAnAvenue()
    {
        Vector2 start = new(1.3f, 80);
        var street = CityPlan.StreetNear(start).Street;
        var northbound = street.Forward.Direction == Vector2.UnitY ? street.Forward : street.Backward;
        Assert.Equal(0, northbound.Lane(1).Nearest(start).Away, 0.01f);
    }

    [Fact]
    public void LanesAndLotsLieOnLandAndKeepOffEachOther()
    {
        foreach (var lane in CityPlan.Junctions.SelectMany(junction => junction.Arms).Select(arm => arm.Lane(arm.Kind.Lanes - 1)))
        {
            Assert.All(lane.Points, point => Assert.True(Island.IsLand(point) && CityPlan.IsCarriageway(point), $"{point}"));
        }
        Assert.All(CityPlaces.Lots, lot =>
        {
            Assert.True(CityPlan.IsCarriageway(lot.Gate), $"{lot}");
            Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
            // Corners are pulled in by one metre on both axes, so lots that merely share an edge
            // do not count as overlapping.
            foreach (var corner in corners.Select(sign => lot.Centre + sign * (lot.Size / 2 - Vector2.One)))
            {
                Assert.True(Island.IsLand(corner) && !CityPlan.IsCarriageway(corner), $"{corner} of {lot}");
                Assert.DoesNotContain(CityPlaces.Lots, other => other != lot && other.Contains(corner));
            }
        });
        // Comparing sorted lists demands exactly one car park per zone; a missing or a second one
        // breaks the equality.
        Assert.Equal(Enum.GetValues<eZone>(), CityPlaces.OfKind(LotKind.CarPark).Select(lot => lot.Zone).Order());
    }
}
