/*
 * Keeps a set of score texts at the player's car and feeds them from the running Game late in each
 * frame. OnLateFrame finds the car, rebinds the texts through Init when it is a different one,
 * copies its pose and then updates speed, position and scores. Points handed to ShowPoints or
 * ShowCrash flash a FloatingScore, which then runs down by its own timer, while drift is shown or
 * hidden directly. MoveTexts adapts size and place to the camera view.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The texts that ride with the player's car: drift, hang-time and overtake points, and what a crash costs.</summary>
public sealed class GuiGameInfo : Component
{
    private const float SmallestDrift = 100, ShortestHangTime = 0.5f;
    private const float CrashReplaceSeconds = 0.5f;

    /// <summary>
    /// Negated so that added damage reads as a loss: with a standard reward of 1000, going from 0.2
    /// to 0.5 shows -300.
    /// </summary>
    private static readonly int CoinsPerWreck = -new MissionBaseReward().ValorRewardStandard;

    private readonly SceneObject _textPosition = new("TextsParent");
    private readonly SceneObject _textParent = new("Texts") { Layer = Layers.Car };
    private CarController? _car;
    /// <summary>
    /// Remembered so that Init can apply the view again for a new car, whose being a truck or not
    /// changes the cockpit placing.
    /// </summary>
    private int _camIndex;
    /// <summary>
    /// The damage already announced, not necessarily the car's present damage; ShowCrash reports
    /// the difference between the two.
    /// </summary>
    private float _crash;

    public required FloatingScore Drift { get; init; }
    public required FloatingScore HangTime { get; init; }
    public required FloatingScore Overtake { get; init; }
    public required FloatingScore Crash { get; init; }
    public required (SceneObject Group, Text Velocity, Text Coords) InCarTexts { get; init; }
    public required (Colour Counting, Colour Cancelled) Colours { get; init; }

    public void MoveTexts(int view)
    {
        _camIndex = view;
        bool truck = _car is { IsTruck: true };
        (float scale, var position) = view switch
        {
            CarCamerasController.FarView => (1.5f, Vector3.Zero),
            CarCamerasController.CockpitView => truck ? (0.5f, new Vector3(0, 1, 6.5f)) : (0.75f, new Vector3(0, 1, 5)),
            _ => (1, Vector3.Zero),
        };
        (_textParent.Transform.LocalScale, _textParent.Transform.LocalPosition) = (new Vector3(scale), position);
    }

    public void SetParking(bool parking) => Transform.LocalScale = new Vector3(parking ? 2 : 1);

    protected override void OnCreate() => Object.AddChild(_textPosition.With(_textParent));

    protected override void OnLateFrame()
    {
        if (World.Find<Game>() is not { CarController: { } car } game || !car.IsAlive())
        {
            return;
        }
        if (car != _car)
        {
            Init(car);
        }
        _textPosition.Transform.SetPose(car.Transform.Position, car.Transform.Rotation);
        ShowSpeedAndPlace(car);
        // The pattern also holds when there is no mission at all, so the texts hide only once a
        // mission has finished.
        InCarTexts.Group.Active = _textPosition.Active = game.MissionManager.MissionInstance is not { Finished: true };
        if (_textPosition.Active)
        {
            bool cancelled = game.CancelledScoreTimer > 0;
            ShowPoints(Overtake, game.LastOvertakeScore, cancelled);
            // A jump of 0.5 or less counts as no points, which lets the previous number run down
            // instead of replacing it.
            ShowPoints(HangTime, game.LastHangTime > ShortestHangTime ? game.LastHangTime * game.HangTimeScore : 0, cancelled);
            ShowDrift(game, cancelled);
            // In freeride the announced value is compared with itself, so no new crash cost
            // appears and an old one just runs down.
            ShowCrash(game.MissionManager.GetIsFreeride() ? _crash : car.Object.Require<CarCollision>().CollidedFactor);
        }
    }

    private void Init(CarController car)
    {
        (_car, _crash) = (car, 0);
        foreach (var score in (ReadOnlySpan<FloatingScore>)[Drift, HangTime, Overtake, Crash])
        {
            score.setTextToCar(_textParent, car.IsTruck);
        }
        MoveTexts(_camIndex);
    }

    private void ShowSpeedAndPlace(CarController car)
    {
        var position = car.Transform.Position;
        // The casts cut towards zero: X -12.7 and Z 40.2 give "(-12; 40)". The longest int has 11
        // characters, so this part needs at most 14 of its 16 and the whole at most 26 of 32.
        var east = Figures.Write(stackalloc char[16], "(", (int)position.X, "; ");
        InCarTexts.Coords.Set(Figures.Write(stackalloc char[32], east, (int)position.Z, ")"));
        InCarTexts.Velocity.SetGrouped(car.VeloKmh, " Km/h");
    }

    private void ShowPoints(FloatingScore score, float points, bool cancelled)
    {
        score.Points.Colour = cancelled ? Colours.Cancelled : Colours.Counting;
        if (points > 0 && !cancelled)
        {
            score.Flash(points);
        }
        else
        {
            score.RunDown(Clock.Delta);
        }
    }

    private void ShowDrift(Game game, bool cancelled)
    {
        Drift.Points.Colour = cancelled ? Colours.Cancelled : Colours.Counting;
        // While cancelled, the last number stays as it was, shown or hidden, and only its colour
        // changes.
        if (!cancelled)
        {
            Drift.Shown = game.LastDrift >= SmallestDrift;
            Drift.Points.SetGrouped(game.LastDrift * game.DriftBaseScore, Figures.Write(stackalloc char[16], "  X ", game.DriftMultiplier));
        }
    }

    private void ShowCrash(float damage)
    {
        // A number is replaced only when under 0.5 of its 2 seconds remain. Damage that arrives
        // earlier is not lost, since _crash stays behind: after a flash at 0.1, hits to 0.15 and
        // 0.2 soon afterwards come out later as one flash for 0.1.
        if (damage != _crash && Crash.Timer < CrashReplaceSeconds)
        {
            Crash.Flash((damage - _crash) * CoinsPerWreck);
            _crash = damage;
        }
        else
        {
            Crash.RunDown(Clock.Delta);
        }
    }
}
