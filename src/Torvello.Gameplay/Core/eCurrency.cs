namespace Torvello.Gameplay.Core;

/// <summary>Silver and gold coins.</summary>
public enum eCurrency
{
    coin1,
    coin2,
}
