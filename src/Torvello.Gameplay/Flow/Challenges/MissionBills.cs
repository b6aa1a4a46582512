/*
 * Runs a drop loop beside the frame updates. OnStart schedules spawnIaCarBills, which reschedules
 * itself every DropInterval seconds and leaves a bill at the van it follows unless another lies
 * near. Taken bills report back through addBillCollected, while OnFrame holds the mission's own
 * van until the start and leaves the clock to the base class.
 */
namespace Torvello.Gameplay.Flow;

/// <summary>Chase a van that loses money, and pick up its bills.</summary>
public sealed class MissionBills() : MissionChallenge(eMission.bills)
{
    private const float FirstDropDelay = 1;
    private const float DropInterval = 0.5f;
    private const float DropHeight = 1;
    private const float LeastSpacing = 3.5f;

    private int _collected;
    private AICarScript? _billsCar;
    private AICarScript? _ownVan;

    /// <summary>Builds one bill, tagged <see cref="Tags.Coin"/>.</summary>
    public required Func<SceneObject> Bill { get; init; }

    public int getBillsCollected() => _collected;

    public void addBillCollected()
    {
        // A bill taken after the end still vanishes, but no longer counts.
        if (!Finished)
        {
            _collected++;
            World.Find<SoundManager>()?.PlayCoins();
        }
    }

    public void spawnIaCarBills()
    {
        // A tick that has to look for the van drops nothing, so the first bill comes at about 1.5
        // s at the earliest.
        if (!_billsCar.IsAlive())
        {
            getIaCarBills();
        }
        else if (!IsBillNear(_billsCar.Transform.Position))
        {
            var bill = Bill();
            // The bill becomes a child of this object, hence the local position; its place below
            // also lets it find this mission when taken.
            bill.Transform.LocalPosition = Transform.ToLocal(_billsCar.Transform.Position + Vector3.UnitY * DropHeight);
            Object.AddChild(bill);
        }
        After(DropInterval, spawnIaCarBills);
    }

    public void getIaCarBills()
    {
        foreach (var car in World.All<AICarScript>())
        {
            if (car.IsBillsCar)
            {
                _billsCar = car;
                return;
            }
        }
    }

    protected override void OnStart()
    {
        Game.Instance.MissionManager.setHaveIaCars(false);
        After(FirstDropDelay, spawnIaCarBills);
    }

    // The van waits for the green light, or it would get away while the player reads the intro card.
    protected override void OnFrame()
    {
        _ownVan ??= Object.GetBelow<AICarScript>();
        _ownVan?.Enabled = Initated;
        base.OnFrame();
    }

    private bool IsBillNear(Vector3 place)
    {
        var bills = World.Tagged(Tags.Coin);
        for (int i = 0; i < bills.Count; i++)
        {
            // Bills hang 1 above the van's position, so on level ground it must get about 3.35
            // away: the root of 3.5² − 1².
            if (Vector3.Distance(bills[i].Transform.Position, place) <= LeastSpacing)
            {
                return true;
            }
        }
        return false;
    }
}
