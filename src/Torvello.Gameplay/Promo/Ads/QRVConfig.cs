namespace Torvello.Gameplay.Promo;

/// <summary>What the ad kit says of itself.</summary>
public static class QRVConfig
{
    public const string Version = "Version-3.1.5";
}
