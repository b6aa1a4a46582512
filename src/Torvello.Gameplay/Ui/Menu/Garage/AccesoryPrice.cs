namespace Torvello.Gameplay.Ui;

/// <summary>The price of the spoiler or exhaust whose picture is named <paramref name="Object"/>.</summary>
public sealed record AccesoryPrice(string Object, eCurrency Currency, int Price);
