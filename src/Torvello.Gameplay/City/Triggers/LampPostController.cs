namespace Torvello.Gameplay.City;

/// <summary>A lamp post that stands firm against a slow car and falls before a fast one. Its box starts as a trigger.</summary>
public sealed class LampPostController : Component, ITriggerListener
{
    /// <summary>Metres a second that must be exceeded.</summary>
    private const float FellingSpeed = 8;

    private const float Mass = 35;
    private const float Seconds = 5;

    /// <summary>Called as the post begins to fall.</summary>
    public Action? Felled { get; init; }

    public bool HasFallen { get; private set; }

    public void destroy() => Object.Destroy();

    public void setTrigger() => Object.Require<BoxCollider>().IsTrigger = !HasFallen;

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (HasFallen || other.Object.Tag != Tags.Car)
        {
            return;
        }

        Object.Require<BoxCollider>().IsTrigger = false;
        if (other.Body?.Velocity.Length() > FellingSpeed)
        {
            Object.Add(new Body { Mass = Mass });
            HasFallen = true;
            Felled?.Invoke();
            GameMessenger.Broadcast(GameMessageType.lamppost, 1);
            After(Seconds, destroy);
        }
        else
        {
            After(Seconds, setTrigger);
        }
    }
}
