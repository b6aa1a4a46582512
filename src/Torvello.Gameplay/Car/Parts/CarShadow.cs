/*
 * OnStart hangs a shadow sprite under the car, sized from the collider that CarCollision picks.
 * Each frame then casts a ray down to find the ground, lifts the result to the wheels' contact
 * heights, and sets the sprite's pose and opacity from it.
 */
namespace Torvello.Gameplay.Car;

/// <summary>The soft dark patch under a car. It lies on the ground and fades as the car leaves it or the ground gets steep.</summary>
public sealed class CarShadow : Component
{
    private const float Hover = 0.055f;

    private Transform? _shadow;
    private Sprite _renderer = null!;
    private Axles _axles = null!;

    public required LayerMask Ground { get; init; }

    protected override void OnStart()
    {
        // Without a template or a body box _shadow stays null, and OnFrame then does nothing.
        if (World.Find<PrefabsList>()?.CarShadow is not { } template || Object.Require<CarCollision>().GetCollider() is not { } box)
        {
            return;
        }
        _shadow = Object.AddChild(template()).Transform;
        _shadow.LocalPosition = new(0, 0.05f, 0);
        _shadow.LocalScale = new(box.Size.X, 1, box.Size.Z * 0.9f);
        _renderer = _shadow.Object.GetBelow<Sprite>()!;
        _axles = Object.Require<Vehicle>().Axles;
    }

    protected override void OnFrame()
    {
        if (_shadow is null)
        {
            return;
        }
        var position = Transform.Position;
        // Stays 0 when the ray finds no ground, which hides the shadow.
        float alpha = 0;
        _shadow.LocalPosition = Vector3.Zero;
        if (World.Physics.Cast(new Ray(position + Transform.Up * 0.5f - Transform.Forward, -Transform.Up), 1, Ground, out var hit))
        {
            float height = hit.Point.Y;
            foreach (var wheel in _axles.AllWheels)
            {
                // The highest ground under a touching wheel wins, but ground at or above the car's
                // origin is ignored.
                height = wheel.OnGround && wheel.GroundHeight < position.Y ? Math.Max(height, wheel.GroundHeight) : height;
            }
            var along = Vector3.Cross(Transform.Right, hit.Normal);
            _shadow.SetPose(position with { Y = height + Hover }, Turn.Facing(along, hit.Normal));
            // On level ground a gap of 0 gives 0.9, a gap of 0.1 gives 0.6, and from 0.3 the
            // shadow is gone.
            alpha = Maths.Clamp01((position.Y - height) * -3 + 0.9f - hit.Normal.AngleTo(Vector3.UnitY) / 10);
        }
        _renderer.Colour = _renderer.Colour.WithAlpha(alpha);
    }
}
