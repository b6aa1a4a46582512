/*
 * Finds contacts by polling. Bodies join the list when they start or are enabled, and leave it
 * when disabled or destroyed. Once Init has made the contact list, OnFrame adds up real time and,
 * at each step, asks the listed bodies for their contacts. It compares the answer with the
 * previous one by the record's body-pair equality and sends the news through the body that found
 * the contact.
 */
namespace Torvello.Gameplay.Promo;

/// <summary>Tests the scene's real-time bodies against each other, and tells them which contacts began, ended and go on.</summary>
public sealed class UnscaledPhysicsController : Component
{
    private List<UnscaledCollision>? _collisions;
    private float _elapsedTime;

    public static UnscaledPhysicsController? instance => World.Current.Find<UnscaledPhysicsController>();

    /// <summary>Real seconds between two tests; 0 tests every frame.</summary>
    public float TimeStep { get; init; }

    public List<UnscaledPhysicsObject> physicsObjects { get; } = [];

    public Bounds cameraBounds { get; set; }

    /// <summary>Nothing is tested before this.</summary>
    public void Init() => (_elapsedTime, _collisions) = (0, []);

    public void AddPhysicsObject(UnscaledPhysicsObject body)
    {
        if (!physicsObjects.Contains(body))
        {
            physicsObjects.Add(body);
        }
    }

    public void RemovePhysicsObject(UnscaledPhysicsObject body) => physicsObjects.Remove(body);

    protected override void OnFrame()
    {
        if (_collisions is not { } before || (_elapsedTime += Clock.RealDelta) < TimeStep)
        {
            return;
        }
        _elapsedTime = 0;
        List<UnscaledCollision> now = [.. physicsObjects.SelectMany(body => body.CheckCollision(physicsObjects))];
        // Intersect takes its items from the first list, so a lasting contact stays the old
        // record, with its first point, normal and start time; collisionTime depends on this.
        List<UnscaledCollision> entered = [.. now.Except(before)], exited = [.. before.Except(now)], stayed = [.. before.Intersect(now)];
        entered.ForEach(contact => contact.thisObject.SendUnscaledCollisionEnter(contact));
        exited.ForEach(contact => contact.thisObject.SendUnscaledCollisionExit(contact));
        stayed.ForEach(contact => contact.thisObject.SendUnscaledCollisionStay(contact));
        _collisions = [.. stayed, .. entered];
    }
}
