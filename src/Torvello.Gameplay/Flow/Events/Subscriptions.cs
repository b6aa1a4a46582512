/*
 * Pairs each listener it adds with a stored removal, which End runs; Add returns the same object
 * so that calls can be chained.
 */
namespace Torvello.Gameplay.Flow;

/// <summary>A component's listeners at the <see cref="GameMessenger"/>, so that they all leave together.</summary>
public sealed class Subscriptions
{
    private Action? _leave;

    public Subscriptions Add(GameMessageType type, Action listener)
    {
        GameMessenger.AddListener(type, listener);
        _leave += () => GameMessenger.RemoveListener(type, listener);
        return this;
    }

    public Subscriptions Add(GameMessageType type, Action<int> listener)
    {
        GameMessenger.AddListener(type, listener);
        _leave += () => GameMessenger.RemoveListener(type, listener);
        return this;
    }

    public void End()
    {
        _leave?.Invoke();
        // Makes a second End do nothing, and lets the object take new listeners afterwards.
        _leave = null;
    }
}
