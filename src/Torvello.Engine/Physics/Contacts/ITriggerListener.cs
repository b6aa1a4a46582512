namespace Torvello.Engine;

/// <summary>
/// A running component that implements this hears, after each physics step, when a trigger and a solid collider
/// overlap. Both sides hear it: on the collider's own object and on its <see cref="Body"/>'s.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerBegin(Collider other) { }

    void OnTriggerStay(Collider other) { }

    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    void OnTriggerEnd(Collider other) { }
}
