namespace Torvello.Tests;

/// <summary>Base of tests that play the real game in the city.</summary>
public abstract class MissionTest : WorldTest
{
    protected static Game Game => Game.Instance;

    protected static MissionManager Missions => Game.MissionManager;

    protected static Mission Live => Missions.MissionInstance!;

    protected static Configuration Save => Configuration.Instance;

    protected static int Silver => (int)MyStore.Instance.FindCurrency(eCurrency.coin1)!.stock;

    protected World Begin(eMission type, int number = 0) => Watch(Outing.Start(type: type, number: number)).WaitForGreen();

    protected static void Restart(World world, bool nextMission = false)
    {
        Game.NextMission = nextMission;
        Game.Restart(false);
        world.RunFrames(3);
    }
}
