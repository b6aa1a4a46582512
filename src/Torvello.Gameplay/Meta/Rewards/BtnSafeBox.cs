/*
 * OnStart creates the SafeBoxManager, and Init reads its count to choose between the full and the
 * empty look. A press on the button takes one reward from the manager, hands it to a new reward
 * screen, and runs Init again to show what is left.
 */
using System.Globalization;

namespace Torvello.Gameplay.Meta;

/// <summary>The safe box's button: full while a reward waits, and otherwise counting down to the next.</summary>
public sealed class BtnSafeBox : Gui
{
    public const string EmptyState = "Empty";
    public const string FullState = "Full";

    private SafeBoxManager _box = null!;
    /// <summary>
    /// The count as Init last read it. It is 0 until OnStart has run, so an earlier claimReward
    /// does nothing.
    /// </summary>
    private int _safeboxActivesCount;

    public required SceneObject ActiveSprite { get; init; }
    public required SceneObject DeactiveSprite { get; init; }
    public required Text Timer { get; init; }

    public void Init()
    {
        _safeboxActivesCount = _box.getSafeBoxActives();
        bool empty = _safeboxActivesCount <= 0;
        Object.Require<Animator>().Play(empty ? EmptyState : FullState);
        ActiveSprite.Active = !empty;
        DeactiveSprite.Active = Timer.Object.Active = empty;
        if (empty)
        {
            Run(CountDown(_box.getNexTimeActivePack()));
        }
    }

    public void claimReward()
    {
        if (_safeboxActivesCount > 0)
        {
            GuiManager.Instance.AddGui<GuiSafeboxReward>().setValues(_box.getReward());
            // getReward has lowered the stored count by now. If it was 1, this Init reads 0 and
            // switches the button to its empty look.
            Init();
        }
    }

    public override void pressButton(SceneObject button)
    {
        if (button == Object)
        {
            claimReward();
        }
    }

    public override void pressEscape() { }

    protected override void OnStart()
    {
        // This must come before Init, which reads the count from _box.
        _box = Object.AddChild(nameof(SafeBoxManager)).Add(new SafeBoxManager());
        Init();
    }

    private IEnumerable<Wait> CountDown(DateTime refill)
    {
        while (refill > World.Now)
        {
            var left = refill - World.Now;
            // Hours, then minutes in two digits: 3 hours and 7 minutes are written as 3:07.
            Timer.Value = string.Create(CultureInfo.InvariantCulture, $"{left.Hours:N0}:{left.Minutes:D2}");
            yield return Wait.Seconds(1);
        }
    }
}
