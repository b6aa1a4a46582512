namespace Torvello.Tests;

public sealed class ScoringTests : WorldTest
{
    private const float Frame = 1f / 60;

    [Fact]
    public void EachChangeOfSideRaisesADriftsRateAndItEndsTwoSecondsAfterTheLastSlide()
    {
        EmptyWorld();
        var drifts = new DriftTally();
        List<int> announced = [];
        GameMessenger.AddListener(GameMessageType.drift, announced.Add);

        drifts.Measure(slip: 1.5f, speed: 20, Frame, multiplier: 1);
        drifts.Measure(slip: -1.5f, speed: 20, Frame, multiplier: 1);
        drifts.Measure(slip: -3, speed: 9, Frame, multiplier: 1);
        drifts.Measure(slip: 0, speed: 20, seconds: 1.9f, multiplier: 1);
        Assert.Equal((7.5f + 15, 2, 0f), (drifts.Current, drifts.SideChanges, drifts.Total));

        drifts.Measure(slip: 0, speed: 20, seconds: 0.2f, multiplier: 1);
        Assert.Equal((0f, 22.5f), (drifts.Current, drifts.Total));
        Assert.Equal([22], announced);
    }

    [Theory]
    [InlineData(0.5f, 20, 0)]
    [InlineData(0.75f, 20, 0.375f)]
    [InlineData(2, 9, 0)]
    public void OnlyAFastJumpOfOverHalfASecondCounts(float seconds, float speed, float total)
    {
        EmptyWorld();
        var jumps = new JumpTally();
        jumps.Measure(inAir: true, speed, seconds, multiplier: 0.5f);
        jumps.Measure(inAir: false, speed, Frame, multiplier: 0.5f);
        Assert.Equal(total, jumps.Total);
    }

    [Theory]
    [InlineData(59, 1, 0)]
    [InlineData(90, 0.5f, 75)]
    [InlineData(90, 0, 0)]
    public void AnOvertakeCountsOnceByItsSpeed(float kmh, float multiplier, float total)
    {
        var overtakes = new OvertakeTally();
        overtakes.Add(kmh);
        overtakes.Settle(multiplier);
        overtakes.Settle(1);
        Assert.Equal((total, 0f), (overtakes.Total, overtakes.Last));
    }
}
