/*
 * Keeps two speeds: Velocity, which contacts and callers change, and the body's, which each frame
 * of a floating bubble derives from it by drag, a cap per axis and a zero Z. While the bubble is
 * docked, neither the frame nor the contacts touch them, so a caller may drive the body directly.
 * Its looks are separate: animations by state name, a zoom towards finalScale, and a fade that
 * ends by destroying the object.
 */
namespace Torvello.Gameplay.Promo;

/// <summary>A promoted game in a bubble: how it looks, drifts and bounces, all in real time.</summary>
public sealed class BubbleController : Component, IUnscaledCollisionListener
{
    public const string BubbleTag = "Bubble";

    /// <summary>Marks a wall that pushes a bubble away for as long as they touch.</summary>
    public const string WallTag = "ExtraBubbleCollider";

    private const float ZoomSeconds = 0.8f;
    private const float BubbleBounce = 0.5f, WallBounce = 0.6f;
    private const float BubblePush = 0.2f, WallPush = 2;
    private const float JostledAnimationSpeed = 15;

    public required float drag { get; init; }

    /// <summary>The most that the body is given along each axis.</summary>
    public required float VelocityMax { get; init; }

    public required Sprite OutsideBubbleImage { get; init; }
    public required Sprite OutsideShineImage { get; init; }
    public required Sprite PopBubbleImage { get; init; }
    public required Sprite adSpriteRenderer { get; init; }

    public string url { get; set; } = "";
    public string imageFileName { get; set; } = "";
    public string destinationPackage { get; set; } = "";
    public float finalScale { get; set; } = 1;
    public bool popped { get; set; }

    /// <summary>The bubble's own, before the cap.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>A docked bubble neither drifts nor answers contacts.</summary>
    public bool docked
    {
        get;
        set => physicsObject.SetCollisionDisabled(field = value);
    }

    public Picture? adSprite { set => adSpriteRenderer.Picture = value; }

    public UnscaledPhysicsObject physicsObject => Object.Require<UnscaledPhysicsObject>();

    public Animator animator => Object.Require<Animator>();

    public void Show(BubbleState state) => animator.Play($"{state}");

    /// <summary>
    /// Multiplies the present sizes, so a second call compounds. The collider grows with the
    /// pictures, so that contacts follow what is seen.
    /// </summary>
    public void SetOutsideBubbleSize(float scale)
    {
        physicsObject.collider!.Radius *= scale;
        PopBubbleImage.Size *= scale;
        OutsideBubbleImage.Size *= scale;
        OutsideShineImage.Size *= scale;
    }

    public void SetOutsideBubbleActive(bool active) => OutsideBubbleImage.Object.Active = OutsideShineImage.Object.Active = active;

    public void ZoomBubble() => Run(ZoomBubbleRoutine(ZoomSeconds));

    /// <summary>
    /// Starts each step from the present scale, not the first one, so the growth runs ahead of a
    /// straight line and lands on finalScale at fraction 1.
    /// </summary>
    public IEnumerable<Wait> ZoomBubbleRoutine(float zoomTime) =>
        Clock.Over(zoomTime, fraction => Transform.LocalScale = new(Maths.Lerp(Transform.LocalScale.X, finalScale, fraction)));

    public void FadeDestroy(float fadeTime)
    {
        if (!popped)
        {
            Run(FadeDestroyRoutine(fadeTime));
        }
    }

    public IEnumerable<Wait> FadeDestroyRoutine(float fadeTime) => Clock.Over(fadeTime, fraction =>
    {
        // The factors compound: steps at 0.25 and 0.5 leave 0.75 and then 0.375 of the opacity. A
        // bubble popped meanwhile keeps its opacity but is still destroyed at the end.
        Object.Require<Group>().Opacity *= popped ? 1 : 1 - fraction;
        if (fraction == 1)
        {
            Object.Destroy();
        }
    });

    public void UpdateFakePhysics()
    {
        Velocity -= Velocity * drag * Clock.RealDelta;
        // Only the body is capped; Velocity keeps the excess. With a VelocityMax of 2, (5, 1)
        // moves the body at (2, 1).
        physicsObject.velocity = Vector3.Clamp(Velocity, new(-VelocityMax), new(VelocityMax)) with { Z = 0 };
    }

    public void OnUnscaledCollisionEnter(UnscaledCollision contact)
    {
        if (!docked)
        {
            // Another bubble replaces the speed with half the relative one along the normal, so 4
            // becomes 2; anything else counts as a wall and mirrors the body's capped speed at
            // 0.6.
            Velocity = contact.otherObject.Object.Tag == BubbleTag
                ? contact.normal * BubbleBounce * contact.relativeVelocity.Length()
                : Vector3.Reflect(physicsObject.velocity * WallBounce, contact.normal);
        }
    }

    public void OnUnscaledCollisionStay(UnscaledCollision contact)
    {
        string? tag = contact.otherObject.Object.Tag;
        if (docked || tag is not (BubbleTag or WallTag))
        {
            return;
        }
        // Grows with the time in contact and the bubble's scale in the world; a tagged wall pushes
        // ten times as hard as a bubble.
        Velocity += contact.normal * Transform.Matrix.X.Length() * contact.collisionTime * (tag == BubbleTag ? BubblePush : WallPush);
        if (tag == BubbleTag)
        {
            animator.Speed = JostledAnimationSpeed;
        }
    }

    public void OnUnscaledCollisionExit(UnscaledCollision contact)
    {
        if (!docked)
        {
            animator.Speed = 1;
        }
    }

    protected override void OnFrame()
    {
        if (!docked)
        {
            UpdateFakePhysics();
        }
    }
}
