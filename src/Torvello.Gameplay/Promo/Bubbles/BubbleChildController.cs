/*
 * Applies one roll of 30 degrees per real second to both local position and rotation, so the
 * ornament circles its parent's origin with the same side facing inwards.
 */
namespace Torvello.Gameplay.Promo;

/// <summary>Carries an ornament round the centre of its bubble.</summary>
public sealed class BubbleChildController : Component
{
    private const float DegreesPerSecond = 30;

    private bool _rotate = true;

    public void Rotate(bool value) => _rotate = value;

    protected override void OnFrame()
    {
        var turn = Turn.Roll(_rotate ? DegreesPerSecond * Clock.RealDelta : 0);
        (Transform.LocalPosition, Transform.LocalRotation) = (turn.Apply(Transform.LocalPosition), Quaternion.Normalize(turn * Transform.LocalRotation));
    }
}
