namespace Torvello.Gameplay.City;

/// <summary>A place on a pavement. While it is switched on it has a pedestrian, who strolls between its two ends.</summary>
public sealed class People : Component
{
    private const float SecondsOnTheGround = 5;
    private const float ArrivalDistance = 2;
    private const int WhimOdds = 3500;
    private const float TurnedEnough = 32;
    private const float EyeHeight = 0.5f;
    private const float LookAhead = 1;

    private Func<SceneObject>? _template;
    private ePeopleStates _state;
    private bool _headsLeft;
    private Vector3 _startPosition;
    private Quaternion _startRotation;

    public enum ePeopleStates
    {
        walk,
        rotate,
    }

    /// <summary>The layers on which the pedestrian looks out for the player's car.</summary>
    public required LayerMask Layer { get; init; }

    /// <summary>The ends of the walk, in the world.</summary>
    public required Vector3 LimitLeft { get; init; }

    public required Vector3 LimitRight { get; init; }

    /// <summary>The percentage of the remaining way that is walked in a second; also sets how fast the body turns.</summary>
    public float WalkVelocity { get; init; } = 5;

    public SceneObject? BodyActive { get; private set; }

    /// <summary>Has a body that is on its feet.</summary>
    public bool IsActive { get; private set; }

    private Vector3 Objective => _headsLeft ? LimitLeft : LimitRight;

    public void ActivatePeople()
    {
        _template = PrefabsList.Instance.getRandomPeople();
        _state = World.Random.Chance(0.5f) ? ePeopleStates.walk : ePeopleStates.rotate;
        _headsLeft = World.Random.Chance(0.5f);
        IsActive = true;

        BodyActive = Object.AddChild(World.Shared<SpareBodies>().Take(_template));
        BodyActive.Transform.LocalPosition = Vector3.Zero;
        BodyActive.Transform.Face(Objective);
        BodyActive.Active = true;
        Run(peopleAction());
    }

    public void DeactivatePeople()
    {
        if (BodyActive is not null && IsActive)
        {
            World.Shared<SpareBodies>().Keep(_template!, BodyActive);
        }
        else
        {
            BodyActive?.Destroy();
        }

        BodyActive = null;
        IsActive = false;
        Transform.SetPose(_startPosition, _startRotation);
    }

    /// <summary>The body was run over. The slot stays empty until it is next switched on.</summary>
    public void SetCollision()
    {
        After(SecondsOnTheGround, DeactivatePeople);
        IsActive = false;
    }

    /// <summary>Turns the pedestrian round in front of the player's car.</summary>
    public void checkCollision()
    {
        var body = BodyActive!.Transform;
        var ahead = new Ray(body.Position + Vector3.UnitY * EyeHeight, body.Forward);
        if (IsNearACar(ahead.Origin) && World.Physics.Cast(ahead, LookAhead, Layer, out var hit) && hit.Object.Tag == Tags.Car)
        {
            TurnRound();
        }
    }

    public IEnumerable<Wait> peopleAction()
    {
        while (IsActive)
        {
            if (_state == ePeopleStates.walk)
            {
                Walk(BodyActive!.Transform);
            }
            else
            {
                Rotate(BodyActive!.Transform);
            }

            yield return Wait.NextFrame;
        }
    }

    protected override void OnCreate() => (_startPosition, _startRotation) = (Transform.Position, Transform.Rotation);

    protected override void OnActivate() => ActivatePeople();

    protected override void OnDeactivate() => DeactivatePeople();

    private void Walk(Transform body)
    {
        checkCollision();
        if (World.Random.Range(0, WhimOdds) == 0 || Vector3.Distance(body.Position, Objective) < ArrivalDistance)
        {
            TurnRound();
        }
        else
        {
            StepTowards(body, Objective);
        }
    }

    private void Rotate(Transform body)
    {
        var way = Objective - body.Position;
        body.Rotation = Maths.Lerp(body.Rotation, Turn.Facing(way), Clock.Delta * WalkVelocity * 2);
        if (body.Forward.AngleTo(way) < TurnedEnough)
        {
            _state = ePeopleStates.walk;
            body.Face(Objective);
        }
        else
        {
            StepTowards(body, _headsLeft ? LimitRight : LimitLeft);
        }
    }

    // Most walkers are far from every car, and a distance is much cheaper than a ray. Every part of a car lies within
    // this many metres of one of its objects that bear the car's tag.
    private bool IsNearACar(Vector3 eye)
    {
        const float CarReach = 20;
        var cars = World.Tagged(Tags.Car);
        for (int i = 0; i < cars.Count; i++)
        {
            if (Vector3.DistanceSquared(cars[i].Transform.Position, eye) < (CarReach + LookAhead) * (CarReach + LookAhead))
            {
                return true;
            }
        }
        return false;
    }

    private void TurnRound()
    {
        _state = ePeopleStates.rotate;
        _headsLeft = !_headsLeft;
    }

    private void StepTowards(Transform body, Vector3 end) => body.Position = Maths.Lerp(body.Position, end, Clock.Delta * WalkVelocity / 100);
}
