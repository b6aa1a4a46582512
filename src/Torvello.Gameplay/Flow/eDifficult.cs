/*
 * Names three levels and none; the default value is easy.
 */
namespace Torvello.Gameplay.Flow;

public enum eDifficult
{
    easy,
    medium,
    hard,
    none,
}
