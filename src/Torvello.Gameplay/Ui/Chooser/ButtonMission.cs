/*
 * Shows the state and record of one mission on a tile. MissionColumn makes the tile and calls
 * setMission once to fill it in; after that only the selection mark changes with the player's
 * choice. The tile does not handle taps itself: the chooser reads State and Number from it to
 * decide what a tap does.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>One mission in the chooser's list: its number, whether it is locked, open or won, its medal and its best result.</summary>
public sealed class ButtonMission : Component
{
    private static readonly Colour LockedNumber = new(0.308f, 0.149f, 0.141f);
    private static readonly Colour OpenNumber = new(0.6117f, 0.1019f, 0.1058f);
    private static readonly Colour OpenResult = new(0.6078f, 0.4509f, 0.4431f);
    private static readonly Colour WonNumber = new(0.745f, 0.5333f, 0.043f);

    private eMission _mission;

    public required Text Text { get; init; }
    public required Text BestTime { get; init; }
    public required SceneObject LevelComplete { get; init; }
    public required SceneObject LevelActive { get; init; }
    public required SceneObject LevelLock { get; init; }
    public required SceneObject LevelPlay { get; init; }
    public required IReadOnlyDictionary<ePrize, SceneObject> Medals { get; init; }
    public required SceneObject Selected { get; init; }

    public eMissionState State { get; private set; }

    /// <summary>From 0; the tile shows one more.</summary>
    public int Number { get; private set; }

    public void setMission(eMission mission, int number, eMissionState state)
    {
        (_mission, Number, State) = (mission, number, state);
        var prize = Configuration.Instance.getMissionPrize(mission, number);
        LevelLock.Active = state == eMissionState.bloqued;
        LevelActive.Active = state == eMissionState.available;
        LevelComplete.Active = state == eMissionState.completed;
        LevelPlay.Active = !LevelLock.Active;
        (Text.Colour, BestTime.Colour) = state switch
        {
            eMissionState.available => (OpenNumber, OpenResult),
            eMissionState.completed => (WonNumber, Colour.White),
            _ => (LockedNumber, Colour.White),
        };
        // ShowBestResult reads the mission, number and state from the fields, so they must be set
        // before this call.
        ShowBestResult(prize);
        setStateComplete(prize);
        Text.Set(number + 1);
    }

    public void setStateComplete(ePrize prize)
    {
        // A prize that has no entry in Medals switches all the medals off.
        foreach (var (kind, medal) in Medals)
        {
            medal.Active = kind == prize;
        }
    }

    public void buttonSelected(bool selected) => Selected.Active = selected;

    private void ShowBestResult(ePrize prize)
    {
        bool won = State == eMissionState.completed;
        if (State == eMissionState.bloqued)
        {
            BestTime.Value = "";
        }
        else if (_mission == eMission.race)
        {
            string position = Configuration.Instance.GetLanguageValue("lbl_position_menu_selection");
            // Both the range test and the cast below use the numeric order of ePrize, so
            // renumbering that enum would change the places shown.
            bool placed = prize is >= ePrize.gold and <= ePrize.bronze;
            // An open race shows the label and a dash, a race won with a medal shows the label and
            // the place, and one won without a medal shows the dash alone.
            BestTime.Value = !won ? $"{position} -" : placed ? $"{position} {Figures.Ordinal((int)prize)}" : "-";
        }
        else
        {
            // The time goes in as a whole number of hundredths, with the rest cut off: 83.456
            // becomes 8345. An open mission shows 0.
            BestTime.SetTime(won ? (int)(Configuration.Instance.getMissionTime(_mission, Number) * 100.0) : 0);
        }
    }
}
