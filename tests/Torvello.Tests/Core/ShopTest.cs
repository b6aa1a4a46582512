/*
 * Gives store tests a world that holds the car catalogue and the store; the catalogue is spawned
 * first, and one frame is run before the world is handed over.
 */
using Torvello.Content;

namespace Torvello.Tests;

/// <summary>Base of tests that need the stocked store and no scene.</summary>
public abstract class ShopTest : WorldTest
{
    protected static MyStore Store => MyStore.Instance;
    protected static Currency Silver => Store.FindCurrency(eCurrency.coin1)!;

    protected World OpenShop(string? folder = null)
    {
        var world = EmptyWorld(new() { DataFolder = folder });
        world.Spawn(new SceneObject("PrefabsList").With(new PrefabsList { Cars = CarCatalogue.All }, new GooglePlayServicesHandler()));
        world.Spawn(LoadingScene.Store());
        world.RunFrames(1);
        return world;
    }
}
