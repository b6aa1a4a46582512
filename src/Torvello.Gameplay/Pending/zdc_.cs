/*
 * Reads as false at all times; a value written to Entergame is dropped.
 */
namespace Torvello.Gameplay.Promo;

public sealed class zdc_ : Component
{
    public static bool Entergame { get => false; set { } }
}
