/*
 * Carries one flag on a scene object, false until other code sets it.
 */
namespace Torvello.Gameplay.City;

public sealed class AICarScript : Component
{
    public bool IsBillsCar { get; set; }
}
