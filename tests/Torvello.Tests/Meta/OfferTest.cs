namespace Torvello.Tests;

/// <summary>Base of tests that visit the store and the offers in the real game, with a clock of their own.</summary>
public abstract class OfferTest : WorldTest
{
    protected const string Dealer = nameof(GuiCarSelection), Store = nameof(GuiStoreIAP);

    protected SimulatedTime Time { get; } = new();
    protected World World { get; private set; } = null!;

    protected static GuiManager Stack => GuiManager.Instance;

    /// <summary>Starts a game without coins that stands in the dealer.</summary>
    protected void Launch(DateTime? now = null, string? folder = null, params object[] services)
    {
        World?.Dispose();
        Time.Now = now ?? Time.Now;
        World = Watch(MenuVisit.Start(silver: 0, gold: 0, setup: new() { WallClock = Time, DataFolder = folder, Services = services }));
    }

    protected GuiStoreIAP OpenStore()
    {
        Configuration.Instance.CanShowStoreProducts = true;
        Stack.ChangeGui(Store);
        World.RunFrames(3);
        return World.Require<GuiStoreIAP>();
    }

    /// <summary>Scrolls a pack's tile into view and taps its button.</summary>
    protected void TakeInStore(string pack)
    {
        var store = World.Require<GuiStoreIAP>();
        World.Press(pack.StartsWith("Gold", StringComparison.Ordinal) ? "btnGold" : "btnSilver");
        store.Scroll.CenterOnTarget(Math.Clamp(store.NormalStore.Frame.FindBelow(pack)!.Transform.LocalPosition.X, 0, -store.Scroll.LimitLeft));
        World.Press("btn" + pack);
    }

    /// <summary>The packs on show in the store, from left to right.</summary>
    protected string Tiles() =>
        string.Join(' ', World.All<IdentificatorTextStore>().OrderBy(label => label.Tile.Transform.Position.X).Select(label => label.ID));

    protected static Dictionary<string, float> Stock() =>
        MyStore.Instance.products.Concat<StockRecord>(MyStore.Instance.currencies).ToDictionary(item => item.id, item => item.stock);

    /// <summary>Every change of stock since then, such as "carGolf coin1=50", where no amount means one.</summary>
    protected static string GainedSince(Dictionary<string, float> before) => string.Join(' ',
        from item in Stock()
        let gain = item.Value - before[item.Key]
        where gain != 0
        orderby item.Key.ToUpperInvariant()
        select gain == 1 ? item.Key : $"{item.Key}={gain}");
}
