namespace Torvello.Gameplay.Flow;

/// <summary>One run of a mission: its clock, its progress and where the player must go.</summary>
public abstract class Mission : Component
{
    private readonly Transform _nowhere = new SceneObject("No objective").Transform;

    public int MissionNumber { get; set; }
    public MissionTimes Times { get; set; } = MissionTimes.Default;
    public bool HaveIACars { get; init; } = true;
    public eDifficult TrafficDifficult { get; set; }

    public eMissionState State { get; set; }
    public Transform? PlayerSpawnPoint { get; private set; }
    public float MaxTimer => Times.Limit;

    /// <summary>Seconds left.</summary>
    public float Timer { get; protected set; }

    /// <summary>The clock has started.</summary>
    public bool Initated { get; set; }

    /// <summary>There are no start lights: the clock starts when the car moves.</summary>
    public bool InitWithVelocity { get; set; }

    public bool Finished { get; protected set; }
    public bool Lost { get; protected set; }
    public ePrize Prize { get; set; }

    /// <summary>The last checkpoint is passed and only the parking is left.</summary>
    public bool Parking { get; protected set; }

    public bool IsUnderWay => Initated && !Finished;

    /// <summary>In the order in which they are to be passed.</summary>
    public IReadOnlyList<CheckPointController> Checkpoints { get; private set; } = [];

    /// <summary>The player's car, from the first frame on which it exists.</summary>
    protected CarController? Car { get; set; }

    /// <summary>Stands for the objective when there is none: at the origin, unrotated.</summary>
    protected Transform Nowhere => _nowhere;

    /// <summary>Returns the mission to its state before the start.</summary>
    public virtual void Reset()
    {
        Initated = Finished = Lost = false;
        Timer = MaxTimer;
    }

    public virtual Vector3 GetObjetivePosition() => GetObjetiveTransform()?.Position ?? Vector3.Zero;

    public virtual Transform? GetObjetiveTransform() => Nowhere;

    /// <summary>Collects the checkpoints among the children, and hides them.</summary>
    public void FindCheckpoints()
    {
        Checkpoints = [.. Object.Children.Select(child => child.Get<CheckPointController>()).OfType<CheckPointController>()];
        foreach (var checkpoint in Checkpoints)
        {
            checkpoint.SetActive(false);
            checkpoint.Passed = false;
        }
    }

    public void FindPlayerSpawnPoint()
    {
        foreach (var child in Object.Children.Where(child => child.Tag == Tags.SpawnPoint))
        {
            PlayerSpawnPoint = child.Transform;
            child.Active = true;
        }
    }

    /// <summary>The spawn point before the start, <paramref name="target"/> while the mission runs, and nowhere after it.</summary>
    protected Transform? ObjectiveOr(Transform? target)
    {
        if (Initated)
        {
            return Finished ? Nowhere : target;
        }
        if (PlayerSpawnPoint is null)
        {
            FindPlayerSpawnPoint();
        }
        return PlayerSpawnPoint;
    }

    /// <summary>True while the mission has no car. The frame on which it takes the player's is spent on that alone.</summary>
    protected bool AwaitsCar()
    {
        if (Car.IsAlive())
        {
            return false;
        }
        Car = Game.Instance.CarController;
        return true;
    }

    /// <summary>Counts this frame off the clock; true when that used it up.</summary>
    protected bool CountDown()
    {
        Timer -= Clock.Delta;
        bool timeIsUp = Timer < 0;
        Timer = Math.Max(Timer, 0);
        return timeIsUp;
    }

    protected void LoseWhenTimeIsUp()
    {
        if (CountDown())
        {
            Lose();
        }
    }

    protected void LoseWhenWrecked()
    {
        if (Game.Instance.CarCollision?.CollidedFactor == 1)
        {
            Lose();
        }
    }

    /// <summary>A run that was lost in the same frame stays lost.</summary>
    protected void WinOnTime()
    {
        Finished = true;
        Prize = Times.PrizeFor(MaxTimer - Timer);
    }

    protected void Lose() => Finished = Lost = true;
}
