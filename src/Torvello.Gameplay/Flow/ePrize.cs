/*
 * Names the prizes; the default is unranked, and gold precedes bronze.
 */
namespace Torvello.Gameplay.Flow;

public enum ePrize
{
    unranked,
    gold,
    silver,
    bronze,
}
