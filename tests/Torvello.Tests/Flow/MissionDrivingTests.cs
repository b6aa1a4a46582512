/*
 * Plays whole missions with the autopilot and checks the catalogue's plans. MissionTrial judges a
 * complete run, while MissionDriver drives the live mission and leaves its result to be read.
 */
using Torvello.Content;

namespace Torvello.Tests;

public sealed class MissionDrivingTests : MissionTest
{
    [Theory]
    [InlineData(eMission.arrive, 0)]
    [InlineData(eMission.checkpoints, 0)]
    [InlineData(eMission.park, 6)]
    [InlineData(eMission.truck, 0)]
    [InlineData(eMission.race, 0)]
    [InlineData(eMission.extreme, 0)]
    [InlineData(eMission.drift, 0)]
    [InlineData(eMission.bills, 0)]
    [InlineData(eMission.velocity, 0)]
    public void TheAutopilotWinsAMissionOfEachType(eMission type, int number) =>
        Assert.Empty(new MissionTrial(MissionCatalogue.Of(type, number), seed: 1).Run().Shortfalls);

    [Fact]
    public void HalfThePaceArrivesInTimeButGetsNoGold()
    {
        var driver = MissionDriver.For(Begin(eMission.arrive));
        // The pace has to be set before Play, which drives the mission to its end.
        driver.Pilot.Pace = 0.5f;
        driver.Play();

        Assert.True(Live is { Finished: true, Lost: false, Prize: ePrize.silver or ePrize.bronze }, $"{Live.Prize} with {Live.Timer} s left");
    }

    [Fact]
    public void ThereAre109MissionsAndAFallFromAnyStuntTrackEndsInTheSea()
    {
        // The counts add up to 109, and the joined text pins the order of the types too.
        Assert.Equal(
            "arrive 20, checkpoints 14, park 20, truck 20, race 20, extreme 6, drift 3, bills 3, velocity 3",
            string.Join(", ", MissionCatalogue.All.CountBy(plan => plan.Type).Select(count => $"{count.Key} {count.Value}")));

        foreach (var stunt in MissionCatalogue.All.OfType<StuntPlan>())
        {
            // A station fails inside the coast and also outside it when nearer than the beach is
            // wide.
            Assert.DoesNotContain(stunt.Track.Stations.Select(station => station.Centre.OnMap()), point =>
                Island.Coast.Encloses(point) || Island.Coast.Nearest(point).Away < Island.BeachWidth);
        }
    }
}
