using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>Balances and prices, as every screen shows them.</summary>
public static class CoinWidgets
{
    private const float CounterHeight = 0.68f;

    /// <summary>The silver and the gold balance side by side, 5.2 units wide. The gold one is the child "gold".</summary>
    public static SceneObject Balances() => Node("balances",
            Counter(ScreenArt.SilverCoin, Theme.Paper, 2.7f, out var silver).Named("silver").At(-1.15f, 0),
            Counter(ScreenArt.GoldCoin, Theme.Gold, 2, out var gold).Named("gold").At(1.6f, 0))
        .With(new ShowCoins { Silver = silver, Gold = gold });

    /// <summary>A coin and an amount within a width, empty until its price is set.</summary>
    public static SceneObject Price(float width, Lettering look, out ButtonPrice price, SceneObject? ground = null)
    {
        float coin = look.Size * 1.25f;
        var label = Node("price",
            Icon(ScreenArt.SilverCoin, coin).At(coin / 2, 0).Hidden().Keep(out SceneObject silver),
            Icon(ScreenArt.GoldCoin, coin).At(coin / 2, 0).Hidden().Keep(out SceneObject gold),
            Literal("", look.Left, width - coin * 1.2f).At(coin * 1.2f, 0).Keep(out Text amount));
        price = new ButtonPrice { Text = amount, Coin1 = silver, Coin2 = gold };
        return (ground ?? Node("ground")).With(label.With(new CentredLabel(amount))).With(price);
    }

    private static SceneObject Counter(Picture coin, Colour ink, float width, out CoinCounter counter)
    {
        var pill = Plate(width, CounterHeight, Theme.Night.WithAlpha(0.8f), CounterHeight).With(
            Outline(width, CounterHeight, Theme.Hairline, CounterHeight),
            Literal("", Theme.Heading.Sized(0.38f).Right.In(ink), width - 0.95f).At(width / 2 - 0.28f, 0).Keep(out Text amount),
            Icon(coin, 0.82f).At(0.24f - width / 2, 0).Keep(out SceneObject icon));
        var rolling = counter = new CoinCounter(amount);
        return pill.Playing(0.3f, loops: true, t => icon.Scaled(rolling.IsAdding ? 1 + 0.18f * MathF.Sin(t * MathF.PI) : 1));
    }
}
