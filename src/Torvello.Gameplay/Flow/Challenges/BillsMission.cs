/*
 * Lives in two phases, split by _waiting. While the flag is true, OnFrame eases the scale
 * according to the car's distance. When the car enters the trigger the flag drops, the
 * MissionBills above is told, and animationBigSmall shrinks the bill over the next frames and
 * destroys it.
 */
namespace Torvello.Gameplay.Flow;

/// <summary>One bill: it spins, swells and glows as the car comes near, and shrinks away when it is taken.</summary>
public sealed class BillsMission : Component, ITriggerListener
{
    private const float SpinPerFrame = 3;
    private const float GlowReach = 23;
    private const float GlowAtReach = 0.15f;
    private const float SwellReach = 15;
    private const float SwollenScale = 1.3f;
    private const float SwellRate = 8;
    private const float ShrinkRate = 18;
    private const float VanishingScale = 0.1f;

    private bool _waiting = true;

    public required SceneObject Mesh { get; init; }
    public required Sprite Glow { get; init; }

    public IEnumerable<Wait> animationBigSmall()
    {
        // Easing towards 0 may never land on it, so a small scale ends the loop instead.
        while (Transform.LocalScale.X >= VanishingScale)
        {
            ScaleTowards(0, ShrinkRate);
            yield return Wait.NextFrame;
        }
        destroyObject();
    }

    public void destroyObject() => Object.Destroy();

    protected override void OnFrame()
    {
        if (Game.Instance.CarObject is not { } car)
        {
            return;
        }
        Mesh.Transform.Spin(0, SpinPerFrame, 0);
        float distance = Vector3.Distance(Transform.Position, car.Transform.Position);
        // Alpha grows as the distance shrinks: 0.15 at 23, 0.3 at 11.5, and full from 3.45
        // inwards, where the clamp takes over.
        Glow.Colour = Colour.White.WithAlpha(distance > GlowReach ? 0 : Maths.Clamp01(GlowReach / distance * GlowAtReach));
        if (_waiting && distance <= GlowReach)
        {
            ScaleTowards(distance > SwellReach ? 1 : SwollenScale, SwellRate);
        }
    }

    public void OnTriggerBegin(Collider other)
    {
        if (_waiting && other.Object.Tag == Tags.Car)
        {
            // Cleared first, so that a second trigger cannot count the bill twice and OnFrame
            // stops scaling it up against the shrinking.
            _waiting = false;
            Object.GetAbove<MissionBills>()?.addBillCollected();
            Run(animationBigSmall());
        }
    }

    private void ScaleTowards(float scale, float rate) =>
        Transform.LocalScale = Maths.Lerp(Transform.LocalScale, new Vector3(scale), rate * Clock.Delta);
}
