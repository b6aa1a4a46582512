/*
 * Names a mission's states; a value never set reads as bloqued.
 */
namespace Torvello.Gameplay.Flow;

public enum eMissionState
{
    bloqued,
    available,
    completed,
}
