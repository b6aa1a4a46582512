/*
 * Reports a gift that is not active, in the default zone.
 */
namespace Torvello.Gameplay.Meta;

public sealed class SecretGift : Component
{
    public bool getIsActive() => false;
    public eZone getZone() => default;
}
