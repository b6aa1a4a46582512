/*
 * Checks the built scenery in two ways: as the flat list of obstacle footprints, and as scene
 * objects carrying meshes and colliders. Two tests compare footprints with streets, lots, the
 * racetrack and one particular bend. Another sorts the meshes into drawn and solid ones, and the
 * last spawns all parts into an empty world and probes them with downward rays, so it depends on
 * the colliders and not on the obstacle list alone.
 */
using Torvello.Content;

namespace Torvello.Tests;

public class CitySceneryTests : WorldTest
{
    /// <summary>Metres behind the kerb that lamp posts and walkers need.</summary>
    private const float WalkWidth = 3;

    private const float Headroom = 5;

    [Fact]
    public void NothingSolidStandsOnACarriagewayAWalkOrAReservedPlace()
    {
        // Kept areas are the lots, their drives, and the streets and racetrack widened by the walk
        // on both sides.
        var kept = CityPlaces.Lots.SelectMany(lot => new[] { Footprint.Of(lot), Footprint.DriveOf(lot) })
            .Concat(CityPlan.Streets.SelectMany(street => Cover(street.Centre, street.Kind.HalfWidth + WalkWidth)))
            .Concat(Cover(CityPlaces.Racetrack, CityPlaces.RacetrackWidth / 2 + WalkWidth))
            .ToList();
        // Obstacles whose underside is at Headroom or higher may hang over a road, so they are
        // left out.
        var inTheWay = CityScenery.Obstacles.Where(obstacle => obstacle.Floor < Headroom && kept.Exists(area => area.Overlaps(obstacle.Footprint))).ToList();
        Assert.True(inTheWay.Count == 0, string.Join('\n', inTheWay));

        // Each pair of neighbouring points becomes one rectangle as long as the segment, so a line
        // of four points gives three.
        static IEnumerable<Footprint> Cover(MapLine line, float halfWidth) => line.Points.Zip(line.Points.Skip(1), (from, to) =>
            new Footprint((from + to) / 2, (to - from).Unit(), 2 * halfWidth, Vector2.Distance(from, to)));
    }

    [Fact]
    public void AWindowMayLetGoOfTheMergedLookButNeverOfWhatIsSolid()
    {
        SceneObject[] parts = [.. CityScenery.Build()];
        var drawn = parts.SelectMany(part => part.AllBelow<Model>()).Select(model => model.Mesh).ToList();
        var solid = parts.SelectMany(part => part.AllBelow<MeshCollider>()).Select(collider => collider.Mesh).ToList();

        Assert.True(drawn.Count(mesh => mesh.OnlyDrawn) > drawn.Count / 2);
        Assert.NotEmpty(solid);
        // A mesh flagged OnlyDrawn may be released after display, while a collider still needs its
        // mesh.
        Assert.DoesNotContain(solid, mesh => mesh.OnlyDrawn);
    }

    [Fact]
    public void ThePavementInsideABendIsClearAndItsOutsideKeepsItsTrees()
    {
        // The long right-hand bend at the start of the first arrive mission, from (455, 457) round to (528, 380).
        var (street, _, _) = CityPlan.StreetNear(new(505, 435));
        // The dot product with the street's right-hand vector is positive for places on the right,
        // so key true holds the inside of this right-hand bend and key false the outside.
        var sides = CityScenery.Obstacles.Select(obstacle => obstacle.Footprint.Centre)
            .Select(centre => (Place: centre, Near: street.Centre.Nearest(centre)))
            .Where(spot => spot.Near.Away < street.Kind.Reach && spot.Near.Along is > 100 and < 220)
            .ToLookup(spot => Vector2.Dot(spot.Place - street.Centre.PointAt(spot.Near.Along), street.Centre.DirectionAt(spot.Near.Along).Right()) > 0);
        Assert.Empty(sides[true]);
        Assert.InRange(sides[false].Count(), 3, 20);
    }

    [Fact]
    public void TheLandIsLevelWithoutHolesTheWaterHasNoLidAndWhatStandsIsSolid()
    {
        var world = EmptyWorld();
        foreach (var part in CityScenery.Build())
        {
            world.Spawn(part);
        }
        // The fixed seed repeats the same 20,000 points in each run, so a failing point can be
        // found again.
        var dice = new Dice(1);
        for (int i = 0; i < 20_000; i++)
        {
            var point = new Vector2(dice.Range(-1100f, 1100f), dice.Range(-1000f, 1000f));
            bool found = world.Physics.Cast(new Ray(point.AtHeight(5), -Vector3.UnitY), 20, LayerMask.Of(Layers.Ground), out var hit);
            // On land the ray must hit within a millimetre of height zero; elsewhere it may miss
            // or hit something below zero, but nothing at or above it.
            Assert.True(Island.IsLand(point) ? found && Math.Abs(hit.Point.Y) < 0.001f : !found || hit.Point.Y < 0, $"{point}");
        }
        Assert.All(CityScenery.Obstacles, obstacle =>
        {
            // The ray starts one metre above the obstacle and is just long enough to end at the
            // height of Island.Bed.
            var down = new Ray(obstacle.Footprint.Centre.AtHeight(obstacle.Top + 1), -Vector3.UnitY);
            Assert.True(world.Physics.Cast(down, obstacle.Top + 1 - Island.Bed, LayerMask.Of(Layers.Default), out var hit) && hit.Object.Tag == Tags.City);
        });
    }
}
