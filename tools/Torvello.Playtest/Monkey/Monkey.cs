/*
 * Plays the game by drawing one weighted random action after another until the sitting has played
 * the asked time. Each action feeds touches, keys or changes straight into the world, and then the
 * sitting runs the game on, looks it over and relaunches it if it has quit. Now and then, and once
 * more at the end, a way out is tried; a failure is noted as a dead end and answered with a
 * restart. Restarts replace the world, so it is fetched through the sitting at each use.
 */
namespace Torvello.Playtest;

/// <summary>Plays at random. It likes buttons that it has not pressed yet, and now and then stops to prove that there is a way out.</summary>
public sealed class Monkey(MonkeySitting sitting, Dice dice)
{
    /// <summary>Of each action, that the way out is tried after it.</summary>
    private const float WayOutChance = 0.02f;

    private const int SecondFinger = 7;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    /// <summary>
    /// Enter holds two of the seven places, which makes it likelier than the others.
    /// </summary>
    private static readonly Key[] HandyKeys = [Key.Enter, Key.Enter, Key.Escape, Key.C, Key.R, Key.F, Key.Shift];
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (2560, 1080), (640, 400)];

    /// <summary>The buttons that lead deeper into the game, of which a player presses far more than of the others.</summary>
    private static readonly string[] Onward = ["btnMissions", "btnPlay", "btnState", "btnEnter", "btnGarage", "btnFreeRide", "btnResume"];

    /// <summary>
    /// Keyed by the button's text and not by the object, so the counts carry over when a restart
    /// builds the scene anew.
    /// </summary>
    private readonly Dictionary<string, int> _presses = [];

    private World World => sitting.World;

    private InputFeed Feed => World.Input.Feed;

    private bool IsOnRoad => World.Find<Game>()?.CarController.IsAlive() == true && World.Find<GuiJoystick>() is not null;

    public void Play(TimeSpan time)
    {
        while (sitting.Played < time)
        {
            // The first call draws the action and the second performs it.
            NextAction()();
            sitting.Findings.Actions++;
            // A quarter of the pauses last a frame or two, so that the next action can land while
            // the game is still reacting to this one.
            sitting.Run(dice.Chance(0.25f) ? 0.02f : dice.Range(0.1f, 0.7f));
            if (dice.Chance(WayOutChance))
            {
                TryWayOut();
            }
        }
        TryWayOut();
    }

    /// <summary>
    /// Weights are relative and need no fixed sum. On the road they add up to 84.1, so driving
    /// comes up in about 30 of 100 draws; elsewhere they add up to 93.1 and a button press takes
    /// about 64. A weight of 0 keeps an action from being drawn, which matters for those that need
    /// a running game.
    /// </summary>
    private Action NextAction()
    {
        (Action Act, float Weight)[] actions =
        [
            (PressButton, IsOnRoad ? 15 : 60),
            (PressTwoButtons, 4),
            (() => Tap(AnyPoint()), 6),
            (Drag, 7),
            (() => Feed.Wheel(dice.Range(-3, 4)), 2),
            (() => Tap(dice.Pick(HandyKeys)), 8),
            (() => Tap(dice.Pick(Keys)), 3),
            (Drive, IsOnRoad ? 25 : 0),
            (JumpAhead, IsOnRoad ? 10 : 0),
            (FinishQuest, IsOnRoad ? 1 : 0),
            (LookAway, 2),
            (() => (World.Display.Width, World.Display.Height) = dice.Pick(Windows), 0.5f),
            (sitting.Restart, 0.6f),
        ];
        return Draw(actions, action => action.Weight).Act;
    }

    private void TryWayOut()
    {
        sitting.Findings.WaysOutTried++;
        // Read before the attempt, because the attempt itself moves the game to other screens.
        string from = sitting.Place;
        if (!new WayOut(sitting).Exists())
        {
            sitting.Findings.DeadEnds.Add($"Dead end after {sitting.Played:hh\\:mm\\:ss}: from {from} no further than {sitting.Place}.");
            // Without a fresh launch the monkey would stay stuck here and report the same dead end
            // again.
            sitting.Restart();
        }
    }

    private void PressButton() => Tap(AnyButton());

    /// <summary>Both fingers go down in one frame and come up in another.</summary>
    private void PressTwoButtons()
    {
        Vector2 first = AnyButton(), second = AnyButton();
        Feed.TouchDown(first);
        Feed.TouchDown(second, SecondFinger);
        Feed.TouchUp(second, SecondFinger);
        Feed.TouchUp(first);
    }

    private void Drag()
    {
        Vector2 from = dice.Chance(0.5f) ? AnyButton() : AnyPoint(), to = AnyPoint();
        World.Swipe(from, to, dice.Range(2, 20));
    }

    private void Drive()
    {
        Key[] held = [dice.Chance(0.8f) ? Key.Up : Key.Down, dice.Pick([Key.Left, Key.Right, Key.Space, Key.E, Key.W, Key.W])];
        Array.ForEach(held, Feed.KeyDown);
        sitting.Run(dice.Range(0.5f, 3f));
        // Feed is looked up again after the run, so if the game was relaunched meanwhile, the keys
        // go up in the new world.
        Array.ForEach(held, Feed.KeyUp);
    }

    /// <summary>Random driving never arrives anywhere, so the car is carried: to the finish, to a marker, to a gift, or into the sea.</summary>
    private void JumpAhead()
    {
        const float OutAtSea = 1500, LongestWaitForTheClock = 50;
        Component[] markers = [.. World.All<MissionsAccessPoint>(), .. World.All<AccessMarker>(), .. World.All<SecretGift>()];
        var mission = Game.Instance.MissionManager.MissionInstance;
        // The chances apply in turn: 10 in 100 jumps go out to sea, and 30 of the remaining 90 are
        // meant for a gift, so 27 in all if there is one. Without a gift, that share falls through
        // to the mission branches.
        if (dice.Chance(0.1f))
        {
            World.PutCar(new(OutAtSea, 0, 0), Quaternion.Identity);
        }
        else if (dice.Chance(0.3f) && World.Find<SecretGift>() is { } gift)
        {
            World.PutCar(gift.Transform.Position, Quaternion.Identity);
        }
        else if (mission is null && markers.Length > 0)
        {
            World.PutCar(dice.Pick(markers).Transform.Position with { Y = 0.1f }, Quaternion.Identity);
            sitting.Run(dice.Range(0f, 1f));
            Tap(dice.Chance(0.6f) ? Key.Enter : Key.Escape);
        }
        else if (mission is { Initated: true, Finished: false })
        {
            // The chance applies to both kinds of mission. Those that lose it, and missions of
            // other kinds, wait for the clock instead.
            if (mission is CheckpointChainMission or MissionRace && dice.Chance(0.6f))
            {
                World.CarryToFinish(until: () => !IsOnRoad || !mission.IsAlive());
            }
            else
            {
                // One second beyond the timer lets the mission end by itself: 30 seconds left
                // means a wait of up to 31, while 90 is cut to 50.
                World.RunUntil(() => !mission.IsAlive() || mission.Finished, Math.Min(mission.Timer + 1, LongestWaitForTheClock));
            }
        }
    }

    /// <summary>Nor does random driving earn a quest, so the points of one are reported.</summary>
    private void FinishQuest()
    {
        var goal = dice.Pick(TqQuestManager.Instance.getQuesets()).Events[0];
        TqQuestManager.Instance.IncrementEvent(goal.EventKey, goal.PointsToComplete);
    }

    private void LookAway()
    {
        // The finger is still down when the focus goes, and this method doesn't lift it.
        Feed.TouchDown(AnyButton());
        sitting.Run(dice.Range(0f, 0.1f));
        World.SetFocus(false);
        sitting.Run(dice.Range(0.02f, 1f));
        World.SetFocus(true);
    }

    private void Tap(Vector2 point)
    {
        Feed.TouchDown(point);
        Feed.TouchUp(point);
    }

    private void Tap(Key key)
    {
        Feed.KeyDown(key);
        Feed.KeyUp(key);
    }

    private Vector2 AnyPoint() => new Vector2(dice.Next(), dice.Next()) * World.Display.Size;

    private Vector2 AnyButton()
    {
        var buttons = sitting.ButtonsInReach();
        if (buttons.Count == 0)
        {
            return AnyPoint();
        }
        var chosen = Draw(buttons, Appeal);
        // Counted at the choice, so picking a button lowers its appeal for the next pick, even
        // within the same action.
        _presses[$"{chosen}"] = _presses.GetValueOrDefault($"{chosen}") + 1;
        return World.PointOf(chosen);
    }

    /// <summary>
    /// The weight falls with the root of the presses: an onward button starts at 4, has 2 after
    /// three presses and 1 after fifteen, level with another button that is still untouched. Skip
    /// buttons stay at 0.02 however often they were pressed.
    /// </summary>
    private float Appeal(SceneObject button)
    {
        if (button.Name.StartsWith("btnSkip", StringComparison.Ordinal))
        {
            return 0.02f;
        }
        bool onward = Array.Exists(Onward, name => button.Name.StartsWith(name, StringComparison.Ordinal));
        return (onward ? 4 : 1) / MathF.Sqrt(1 + _presses.GetValueOrDefault($"{button}"));
    }

    /// <summary>
    /// Walks along the weights until the drawn amount is used up: with weights 15, 4 and 6 and a
    /// draw of 17.5, the first leaves 2.5 and the second goes below 0, so it is chosen. The last
    /// choice steps in when rounding leaves a remainder. The list must not be empty, and weights
    /// must not change during the draw, as they are read twice.
    /// </summary>
    private T Draw<T>(IReadOnlyList<T> choices, Func<T, float> weightOf)
    {
        float left = dice.Next() * choices.Sum(weightOf);
        return choices.FirstOrDefault(choice => (left -= weightOf(choice)) < 0, choices[^1]);
    }
}
