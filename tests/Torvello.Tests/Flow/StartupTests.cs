using Torvello.Content;

namespace Torvello.Tests;

public sealed class StartupTests : WorldTest
{
    [Fact]
    public void EachLaunchIsCountedAndReachesTheMenuWithWhatWasSaved()
    {
        List<string> scenes = [];
        using (var first = Watch(TorvelloGame.Start(new() { DataFolder = Folder })))
        {
            first.Scenes.Loaded += scene => scenes.Add(scene.Name);
            Assert.True(first.RunUntil(() => first.Scene.Name == nameof(eScene.SceneMenu)));
            Assert.Equal(eLanguague.Zh, Configuration.Instance.getLanguague());
            MyStore.Instance.GiveCoins(250, eCurrency.coin2);
            Configuration.Instance.Car.setCar(eCar.carTesla);
            Configuration.Instance.Car.setPaint(eCar.carTesla, 2);
        }
        Assert.Equal([FirstScene.Name, "SceneLoadResources", "SceneMenu"], scenes);

        var world = Watch(TorvelloGame.Start(new() { DataFolder = Folder, WallClock = new SimulatedTime(new DateTime(2026, 2, 2)) }));
        Assert.True(world.RunUntil(() => world.Scene.Name == nameof(eScene.SceneMenu)));
        Assert.Equal(2, world.Preferences.GetInt("session_counter"));
        Assert.Equal(250, MyStore.Instance.FindCurrency(eCurrency.coin2)!.stock);
        Assert.Equal("P/0/15/2/0/0/0/", PlayersManager.Instance.CreateMessage(Assert.Single(PlayersManager.Instance.Players)));
        Assert.Equal("202601081200", world.Preferences.GetString("FinishStarterPackTime"));
    }

    [Fact]
    public void APreloadedTemplateStaysUnderTheRootOnlyWhenItIsToPersist()
    {
        var world = Watch(TorvelloGame.Start(new()));
        Assert.True(world.RunUntil(() => world.Scene.Name == nameof(eScene.SceneMenu)));
        var loader = Main.Instance.Object.Add(new ResourcesLoader());

        loader.loadPrefab("carScud", persist: false);
        loader.loadPrefab("nothing", persist: true);
        loader.loadPrefab("GuiFondo", persist: true);
        world.RunFrames(1);

        Assert.Equal("GuiFondo", Assert.Single(Main.Instance.Object.Children).Name);
        Assert.DoesNotContain(world.Tagged(Tags.Car), car => car.Name == "carScud");
    }

    [Fact]
    public void ReceivedPlayersAreMergedByNetworkIdAndMalformedOnesIgnored()
    {
        var list = EmptyWorld().Spawn(new SceneObject("Players").With(new PrefabsList { Cars = CarCatalogue.All })).Add(new PlayersManager());
        list.CreateLocalPlayer();
        list.CreateLocalPlayer();
        Assert.True(list.CreateReceivedPlayer("P/7/12/1/0/2/3/4821".Split('/')));
        string[] messages =
        [
            "P/8/3/0/0/0/0/4821", "P/9/3/0/0/0/77", "P/9/x/0/0/0/0/77", "P/9/28/0/0/0/0/77", "S/9/3/0/0/0/0/77",
            "P/9/0/99/0/0/0/77", "P/9/0/0/-1/0/0/77", "P/9/0/0/0/99/0/4821", "P/9/0/0/0/0/99/4821",
        ];

        Array.ForEach(messages, message => list.OnMessageReceived(message.Split('/')));

        Assert.Equal(["P/0/0/0/0/0/0/", "P/8/3/0/0/0/0/4821"], list.Players.Select(list.CreateMessage));
    }
}
