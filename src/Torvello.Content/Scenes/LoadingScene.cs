/*
 * Yields the loading scene's objects one by one, so each is constructed when the caller's
 * enumeration reaches it. Kept marks an object to survive scene loads and attaches its components;
 * the promotion proxy is made without that mark. Callers must preserve the order, since Main
 * relies on the others having started.
 */
namespace Torvello.Content;

/// <summary>Brings in the objects that live for the whole run, and leaves for the menu.</summary>
public static class LoadingScene
{
    public static IEnumerable<SceneObject> Build(Scene scene)
    {
        yield return ScreenRig.Build();
        yield return Kept("GuiManager", new GuiManager());
        yield return SoundRig.Build();
        yield return Store();
        yield return Kept("WeekendPacks", new WeekendPackManager());
        yield return Kept("MissionManager", MissionCatalogue.CreateManager());
        yield return Kept("PlayersManager", new PlayersManager());
        // One instance is both a component of the Network object and the controller's Handler, so
        // the two share the same state.
        var lan = new LANMultiplayer();
        yield return Kept("Network", lan, new MultiplayerController { Handler = lan });
        yield return Kept("GamesService", new GooglePlayServicesHandler());
        yield return Kept("MenuAd", new zdc_());
        yield return Kept("Banner", new Show_Ban());
        yield return new SceneObject("PromotionProxy").With(new TqAdsCrossPromotionProxy());
        yield return GiftSpots.BuildManager();

        // Last, because its start needs all the others started.
        yield return Kept("Main", new Main { ModoExtreme = true });
    }

    public static SceneObject Store()
    {
        // Each id fills the first two product arguments, so adding a pack here means adding one
        // id.
        string[] packs = [Common.StarterPackOne, Common.StarterPackTwo, Common.BundleVehicles];
        var store = new MyStore { Packs = [.. packs.Select(id => new Product(id, id, "", 0))] };
        return Kept("Store", store, new StoragePrefstore(), new StoreInventorySerializer());
    }

    private static SceneObject Kept(string name, params ReadOnlySpan<Component> components) =>
        new SceneObject(name) { SurvivesSceneLoads = true }.With(components);
}
