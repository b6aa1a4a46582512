namespace Torvello.Gameplay.Promo;

/// <summary>Hears of the contacts of the <see cref="UnscaledPhysicsObject"/> on its object.</summary>
public interface IUnscaledCollisionListener
{
    void OnUnscaledCollisionEnter(UnscaledCollision contact);

    void OnUnscaledCollisionStay(UnscaledCollision contact);

    void OnUnscaledCollisionExit(UnscaledCollision contact);
}
