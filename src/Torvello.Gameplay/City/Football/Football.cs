namespace Torvello.Gameplay.City;

/// <summary>The football pitch: it counts the goals and puts the ball back on the centre spot, which is the origin of the ball's parent.</summary>
public sealed class Football : Component
{
    private SceneObject? _explosion;

    /// <summary>Set off where the ball goes in.</summary>
    public required Func<SceneObject> Explosion { get; init; }

    /// <summary>Flips each time the player's car crosses a side line.</summary>
    public bool IsCarOnPitch { get; private set; }

    public int GoalsOne { get; private set; }
    public int GoalsTwo { get; private set; }

    public static void ballReposition(Collider ball)
    {
        ball.Transform.LocalPosition = Vector3.Zero;
        ball.Body?.Stop();
    }

    /// <summary>Something crossed a side line.</summary>
    public void triggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Car)
        {
            IsCarOnPitch = !IsCarOnPitch;
        }
        else if (other.Object.Tag == Tags.Ball)
        {
            ballReposition(other);
        }
    }

    /// <summary><paramref name="side"/> is 1 or 2.</summary>
    public void goal(int side, Collider ball)
    {
        _explosion?.Destroy();
        if (side == 1)
        {
            GoalsOne++;
        }
        else
        {
            GoalsTwo++;
        }

        _explosion = World.Spawn(Explosion(), ball.Transform.Position, Quaternion.Identity);
        ballReposition(ball);
    }
}
