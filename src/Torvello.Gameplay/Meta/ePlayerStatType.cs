/*
 * Labels groups of players; uncategorized is 0, so an unset value reads as that.
 */
namespace Torvello.Gameplay.Meta;

public enum ePlayerStatType
{
    uncategorized,
    noSpender,
    lowNPSpenders,
    highNPSpenders,
    churner,
}
