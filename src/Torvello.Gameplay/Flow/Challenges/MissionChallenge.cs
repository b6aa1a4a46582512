namespace Torvello.Gameplay.Flow;

/// <summary>A timed challenge of free ride. It cannot be lost, and playing it to its end takes it off the offer.</summary>
public abstract class MissionChallenge(eMission type) : Mission
{
    public bool getIsActive() => ChallengeSwitch.IsOn(type, MissionNumber);

    public void setIsActive(bool active) => ChallengeSwitch.Set(type, MissionNumber, active);

    public override Transform? GetObjetiveTransform() => ObjectiveOr(null);

    protected override void OnFrame()
    {
        if (!IsUnderWay || AwaitsCar())
        {
            return;
        }
        Measure();
        if (CountDown())
        {
            Finish();
        }
    }

    /// <summary>The challenge's own rule, once a frame while it runs.</summary>
    protected virtual void Measure() { }

    protected void Finish()
    {
        Finished = true;
        setIsActive(false);
    }
}
