using static Torvello.Gameplay.Meta.eStorePack;

namespace Torvello.Gameplay.Meta;

/// <summary>Decides which of the store's tiles are shown, and moves them from their place in the template to their own.</summary>
public static class StoreLayout
{
    /// <summary>From one slot of the row to the next.</summary>
    public const float Step = 2.95f;

    private const float PushOffset = 2.35f;

    /// <summary>Lines the tiles up in a silver and a gold row, which share the offers. Returns the slots of the longer row.</summary>
    public static int ArrangeRows(IEnumerable<IdentificatorTextStore> labels)
    {
        int silver = 0, gold = 0;
        foreach (var label in labels)
        {
            World.Current.Log.Debug(label.ID.ToString());
            label.Tile.Active = IsShown(label.ID);
            if (label.ID is >= SilverPack1 and <= GoldPack6)
            {
                // A hidden coin pack keeps its slot.
                Shift(label, Step * (label.GetCurrency() == eCurrency.coin2 ? gold++ : silver++));
            }
            else if (label.Tile.Active)
            {
                Shift(label, Step * silver++);
                gold++;
            }
            if (label is { ID: WeekendOfferOne, Tile.Active: true })
            {
                label.StartWeekendTimer();
            }
        }
        return Math.Max(silver, gold);
    }

    /// <summary>Silver to the left and gold to the right.</summary>
    public static void ArrangePush(IEnumerable<IdentificatorTextStore> labels)
    {
        foreach (var label in labels)
        {
            label.Tile.Active = true;
            Shift(label, label.GetCurrency() == eCurrency.coin1 ? -PushOffset : PushOffset);
        }
    }

    private static bool IsShown(eStorePack pack) => pack switch
    {
        (>= SilverPack3 and <= SilverPack6) or (>= GoldPack3 and <= GoldPack5) => false,
        PackrewardedGold or PackrewardedSilver => false,
        StarterPack or StarterPack2 => !new StarterPackShow().GetBuyed(pack) && new StarterPackShow().getFinishTime() >= World.Current.Now,
        WeekendOfferOne => !WeekendPackManager.Instance.getCurrentPack().IsNull && !WeekendPackManager.Instance.IsCurrentBought,
        BundleVehicles => !PackGrants.OwnsBundle,
        _ => true,
    };

    private static void Shift(IdentificatorTextStore label, float x) => label.Tile.Transform.LocalPosition += Vector3.UnitX * x;
}
