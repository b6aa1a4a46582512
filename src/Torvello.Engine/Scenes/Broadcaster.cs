/*
 * Keeps one combined delegate per key. The first listener fixes its type, and Listeners checks
 * later calls against that type, so mixing the two kinds under one key throws.
 */
namespace Torvello.Engine;

/// <summary>Events by key. All listeners of one key take the same argument: none, or one number.</summary>
public sealed class Broadcaster
{
    private readonly Dictionary<string, Delegate> _listeners = [];

    public void Listen(string key, Action listener) => _listeners[key] = Listeners<Action>(key) + listener;

    public void Listen(string key, Action<int> listener) => _listeners[key] = Listeners<Action<int>>(key) + listener;

    public void Forget(string key, Action listener) => Replace(key, Listeners<Action>(key) - listener);

    public void Forget(string key, Action<int> listener) => Replace(key, Listeners<Action<int>>(key) - listener);

    /// <summary>
    /// Delegates are immutable: a listener that joins or leaves during a send changes the next
    /// send, not this one.
    /// </summary>
    public void Send(string key) => Listeners<Action>(key)?.Invoke();

    public void Send(string key, int value) => Listeners<Action<int>>(key)?.Invoke(value);

    private T? Listeners<T>(string key) where T : Delegate => _listeners.GetValueOrDefault(key) switch
    {
        null => null,
        T listeners => listeners,
        _ => throw new InvalidOperationException($"The listeners of \"{key}\" take another argument."),
    };

    /// <summary>
    /// Subtracting the last listener gives null, and the key then stays removed and may take either
    /// kind again.
    /// </summary>
    private void Replace(string key, Delegate? remaining)
    {
        if (!_listeners.Remove(key))
        {
            throw new InvalidOperationException($"Nobody listens to \"{key}\".");
        }
        if (remaining is not null)
        {
            _listeners[key] = remaining;
        }
    }
}
