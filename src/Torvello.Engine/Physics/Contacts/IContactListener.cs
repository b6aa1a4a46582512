namespace Torvello.Engine;

/// <summary>
/// A running component that implements this hears, after each physics step, of the contacts of the colliders on its
/// object and, beside a <see cref="Body"/>, of all that body's colliders. One of the two must be a moving body.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(in Contact contact) { }

    void OnContactStay(in Contact contact) { }

    /// <summary>Also when the other collider was switched off or destroyed. The contact is as it last was.</summary>
    void OnContactEnd(in Contact contact) { }
}
