/*
 * Counts a won mission's coins on screen, with CoinCount holding the sums and the Animator setting
 * the pace. BeginCount creates the count, and CountCoins then advances it by one step a call.
 * Whenever the animator is back at RestClip, ShowBonus takes the next kind of bonus, until the
 * state is finish and the buttons appear. SkipCount jumps straight to that end.
 */
namespace Torvello.Gameplay.Ui;

// The count-up of a won mission: one bonus after another, each with its clip, and then the buttons.
public sealed partial class GuiGameOver
{
    public const string CompleteClip = "MissionComplete", FailedClip = "MissionFailed", RestClip = "StandBy";
    public const string DriftClip = "DriftBonus", OvertakesClip = "OverTakes", HangTimeClip = "HangTimeBonus", CrashClip = "Crash";

    private const float SlideOutX = 5.915f, SlideOutRate = 2;

    /// <summary>
    /// Lies beyond SlideOutX on purpose: the easing only draws near its target, so a target at the
    /// limit itself might not end the loop.
    /// </summary>
    private static readonly Vector3 SlideOutTarget = new(6.2f, 0, 1);

    /// <summary>Unset after a lost mission.</summary>
    private CoinCount? _count;

    private eShowBonusState _bonusState;

    /// <summary>
    /// The order is the order of showing, as ShowBonus steps through by increment; finish has to
    /// stay last.
    /// </summary>
    private enum eShowBonusState { eDrift, eOvertakes, eHangtimes, eCrashes, finish }

    /// <summary>Plays in real time; every clip of the count leads on to <see cref="RestClip"/>.</summary>
    public required Animator Animator { get; init; }

    public required Text TextTotalScore { get; init; }
    public required Text TextBonus { get; init; }
    public required (Colour Gain, Colour Loss) BonusColours { get; init; }
    public required Transform BgSuma { get; init; }

    private void BeginCount()
    {
        // The buttons' Active flag also tells SkipCount whether the count is still running.
        BtnsContainer.Active = false;
        _count = new CoinCount(Game.Instance.getMissionScore());
        TextTotalScore.SetGrouped(_count.Total);
        Animator.Play(CompleteClip);
    }

    private void CountCoins()
    {
        if (_count is null)
        {
            return;
        }
        _count.Step();
        TextTotalScore.SetGrouped(_count.Total);
        if (Animator.State?.Name == RestClip)
        {
            ShowBonus(_count);
        }
    }

    private void ShowBonus(CoinCount count)
    {
        // Reached when the last clip has returned to rest, so the buttons wait for it.
        if (_bonusState == eShowBonusState.finish)
        {
            BtnsContainer.Active = true;
            return;
        }
        var game = Game.Instance;
        (int coins, string clip) = _bonusState++ switch
        {
            eShowBonusState.eDrift => (game.getDriftScore(), DriftClip),
            eShowBonusState.eOvertakes => (game.getOvertakesScore(), OvertakesClip),
            eShowBonusState.eHangtimes => (game.getHangTimeScore(), HangTimeClip),
            _ => (game.getPenalizationScore(), CrashClip),
        };
        // A kind worth nothing plays no clip, so the animator stays at rest and the next call goes
        // on to the next kind.
        if (coins != 0)
        {
            TextBonus.Value = (coins > 0 ? "+" : "") + Configuration.Instance.NumberToString(coins, 0);
            TextBonus.Colour = coins > 0 ? BonusColours.Gain : BonusColours.Loss;
            Animator.Play(clip);
            // The sign decides the side: 300 gives Add(300) and Take(0), counted at 300 / 60 = 5 a
            // step, while -200 gives Add(0) and Take(200), which CoinCount limits to the bonuses
            // gained.
            count.Add(Math.Max(coins, 0));
            count.Take(Math.Max(-coins, 0));
        }
        if (coins > 0)
        {
            World.Find<SoundManager>()?.PlayCoins();
        }
        if (_bonusState == eShowBonusState.finish)
        {
            Run(moveBgSumaOut());
        }
    }

    /// <summary>False when there was nothing left to skip.</summary>
    private bool SkipCount()
    {
        if (BtnsContainer.Active)
        {
            return false;
        }
        BtnsContainer.Active = true;
        _bonusState = eShowBonusState.finish;
        Animator.Play(RestClip);
        _count?.Finish();
        return true;
    }

    private IEnumerable<Wait> moveBgSumaOut()
    {
        while (BgSuma.Position.X < SlideOutX)
        {
            BgSuma.Position = Maths.Lerp(BgSuma.Position, SlideOutTarget, SlideOutRate * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }
}
