using Torvello.Content;

namespace Torvello.Tests;

public sealed class RaceTests : MissionTest
{
    private static MissionRace Race => (MissionRace)Live;

    [Theory]
    [InlineData(0, ePrize.gold)]
    [InlineData(2, ePrize.bronze)]
    public void MedalAndPlaceAreThoseOfTheFinishingOrderWhateverTheStandingsSay(int opponentsHome, ePrize medal)
    {
        Begin(eMission.race).RunFrames(1);
        Assert.Equal(4, Race.getPlayerPosition());

        Pass(Game.CarController!, Race.Checkpoints.Skip(1));
        Assert.False(Race.Finished);
        Game.OpponentIaCarControllers.Take(opponentsHome).ToList().ForEach(car => Pass(car, [.. Race.Checkpoints, Race.Checkpoints[^1]]));
        Pass(Game.CarController!, Race.Checkpoints);

        Assert.Equal((true, false, medal, opponentsHome + 1), (Race.Finished, Race.Lost, Race.Prize, Race.getPlayerPosition()));
    }

    [Fact]
    public void NoOpponentBacksOffTheGridAndOneThatMissesAWaypointDrivesOn()
    {
        var world = Begin(eMission.race, 16);
        Assert.False(world.RunUntil(() => Game.OpponentIaCarControllers.Any(car => car.TargetGear == 0), seconds: 2));

        var (line, rival) = (RaceCourse.Circuit.Line, Game.OpponentIaCarControllers[0]);
        rival.Transform.Position = line.PointAt(110).AtHeight();
        world.RunSeconds(3);
        Assert.InRange(line.Nearest(rival.Transform.Position.OnMap()).Along, 140, 240);
    }

    [Fact]
    public void TheFinishSignAndItsWallOfLightAreGoneOverTheGridAndBackFromAfar()
    {
        var world = Begin(eMission.race, 7);
        world.RunFrames(2);
        var gate = Race.Checkpoints[^1];
        var (sign, haze) = (gate.Object.GetBelow<FadesNearCamera>()!.Object.Require<Group>(), HazeOf(gate));
        Assert.InRange(sign.Opacity, 0, 0.05f);
        Assert.InRange(haze.Opacity, 0, 0.1f);

        world.PutCar(gate.Transform.ToWorld(new(0, 0.1f, -60)), gate.Transform.Rotation);
        world.RunSeconds(1);
        Assert.Equal((1, 1), (sign.Opacity, haze.Opacity));

        static Group HazeOf(CheckPointController gate) =>
            gate.Object.Tree().First(part => part.Name == "Haze" && part.Get<FadesNearCamera>() is not null).Require<Group>();
    }

    [Fact]
    public void InHelpModeTheOpponentsArePushedRoundTheTurnsAndGetFartherOnTheCourse()
    {
        var (plain, helped) = (DriveAMinute(help: false), DriveAMinute(help: true));
        for (int rival = 0; rival < plain.Length; rival++)
        {
            Assert.InRange(helped[rival].Gates, Math.Max(5, plain[rival].Gates), 99);
            Assert.InRange(helped[rival].Metres, 1.1f * plain[rival].Metres, 5000);
        }
    }

    /// <summary>The gates that each opponent passed in a minute of the race, and the metres it drove.</summary>
    private (int Gates, float Metres)[] DriveAMinute(bool help)
    {
        var world = Begin(eMission.race);
        var rivals = Game.OpponentIaCarControllers;
        if (help)
        {
            rivals.ForEach(car => car.Object.Require<CarRace>().SetAyuda());
        }
        var driven = new float[rivals.Count];
        var last = rivals.ConvertAll(car => car.Transform.Position);
        for (int step = 0; step < 240; step++)
        {
            world.RunSeconds(0.25f);
            for (int i = 0; i < rivals.Count; i++)
            {
                driven[i] += Vector3.Distance(last[i], rivals[i].Transform.Position);
                last[i] = rivals[i].Transform.Position;
                Assert.True(rivals[i].Transform.Up.Y > 0.7f, "An opponent was thrown over");
            }
        }
        return [.. rivals.Select((car, i) => (Race.CarsList.Single(entry => entry.car == car).checkpointsCount, driven[i]))];
    }

    private static void Pass(CarController car, IEnumerable<CheckPointController> gates)
    {
        foreach (var gate in gates)
        {
            Race.carPassCheckpoint(gate.Object, car);
        }
    }
}
