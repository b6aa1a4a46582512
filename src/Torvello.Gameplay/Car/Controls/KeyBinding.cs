/*
 * Passes a test over the keys in order and stops at the first that meets it, so one key is enough
 * and a binding without keys is never held.
 */
namespace Torvello.Gameplay.Car;

/// <summary>The keys and gamepad buttons that do one thing.</summary>
public sealed class KeyBinding(params Key[] keys)
{
    public bool IsHeld(Input input) => Any(input, static (input, key) => input.IsHeld(key));

    public bool WasPressed(Input input) => Any(input, static (input, key) => input.WasPressed(key));

    private bool Any(Input input, Func<Input, Key, bool> test)
    {
        foreach (var key in keys)
        {
            if (test(input, key))
            {
                return true;
            }
        }
        return false;
    }
}
