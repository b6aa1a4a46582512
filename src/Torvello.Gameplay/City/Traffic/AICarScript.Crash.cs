namespace Torvello.Gameplay.City;

// The crash state, in which the car is a rigid body and its driver waits for it to come to rest.
public sealed partial class AICarScript : IContactListener
{
    private const float CrashMass = 900;
    private const float CrashSeconds = 3.5f;
    private const float SecondsOfFreeFlight = 1;
    private const float OutOfSight = 170;
    private const float MostRollToDriveOn = 10;
    private const float ForcePerImpactSpeed = 3000;
    private const float ImpactRadius = 7;
    private const float OverlapRadius = 1.5f;

    /// <summary>A car that has been found off its wheels this many times in a row is towed away.</summary>
    private const int TriesBeforeTowing = 3;

    private bool _collisionWithCar;
    private int _triesOffItsWheels;

    /// <summary>Of the body that the car gets when it crashes.</summary>
    public float AngularDrag { get; init; } = 0.05f;

    /// <summary>Only in the crash state.</summary>
    public Body? Body { get; private set; }

    public bool InCollision { get; private set; }

    /// <summary>Scaled seconds since the crash, or since the last try to drive on.</summary>
    public float InCollisionTimer { get; private set; }

    /// <summary>Crashes the car with a push from its own pivot; <paramref name="position"/> plays no part.</summary>
    public void setCollision(Vector3 position, float force)
    {
        if (!IsBillsCar && !IsFar && !InCollision)
        {
            addRigidbody();
            Body?.AddExplosion(force, Transform.Position, OverlapRadius);
        }
    }

    public void addRigidbody()
    {
        if (!IsBillsCar && Body is null)
        {
            Body = Object.Add(new Body { Mass = CrashMass, AngularDrag = AngularDrag });
            SpeedFactor = 0;
            InCollision = true;
        }
    }

    public void restartCar()
    {
        Body?.Enabled = false;
        Body?.Remove();
        Body = null;
        InCollision = InPrevention = IsBlocked = IsFrozen = IsParked = false;
        InCollisionTimer = _frozenSeconds = _triesOffItsWheels = 0;
    }

    /// <summary>Takes the car off the road whole, into the pool's car park, from where it is placed on a road again.</summary>
    private void Tow()
    {
        restartCar();
        moveAwey();
    }

    /// <summary>Whether the player's car has touched this one since it was last asked.</summary>
    public bool hasCollided()
    {
        bool touched = _collisionWithCar;
        _collisionWithCar = false;
        return touched;
    }

    public void setInCollisionTimer()
    {
        InCollisionTimer = SecondsOfFreeFlight;
        InCollision = true;
    }

    void IContactListener.OnContactBegin(in Contact contact)
    {
        if (contact.Other.Object.Tag == Tags.Car && !IsBillsCar && Body is not null)
        {
            Body.AddExplosion(contact.RelativeVelocity.Length() * ForcePerImpactSpeed, contact.Point, ImpactRadius);
            _collisionWithCar = true;
        }
    }

    private void SitOutCrash()
    {
        InCollisionTimer += Clock.Delta;
        if (InCollisionTimer > CrashSeconds)
        {
            if (DistanceToPlayer > OutOfSight || Math.Abs(Maths.AngleBetween(0, Transform.Angles.Z)) <= MostRollToDriveOn)
            {
                restartCar();
            }
            else if (++_triesOffItsWheels >= TriesBeforeTowing)
            {
                // On its side or its roof near the player it would lie in the road for good, and every car behind it would wait.
                Tow();
            }

            InCollisionTimer = 0;
            EndPrevention();
        }
        else if (InCollisionTimer > SecondsOfFreeFlight && Body is { Velocity: var velocity })
        {
            // Stops the slide, cuts a climb short and hurries the fall.
            Body.Velocity = velocity * new Vector3(0.9f, velocity.Y > 0 ? 0.001f : 1.25f, 0.9f);
        }
    }
}
