namespace Torvello.Playtest;

/// <summary>
/// Tries, with touches and keys alone, to get from wherever the game is to a dealer that answers or to a car that moves.
/// It tries the likely buttons first and then everything else, each in turn.
/// </summary>
public sealed class WayOut(MonkeySitting sitting)
{
    private const int MostTries = 80;
    private const float SecondsPerTry = 1.2f;

    /// <summary>In metres.</summary>
    private const float ShortestDrive = 1;

    private static readonly string[] Likely = ["btnState", "btnClose", "btnNo", "btnOk", "btnBack", "btnHome", "btnResume", "btnMenu", "btnRestart"];

    private readonly Dictionary<string, int> _tries = [];

    private World World => sitting.World;

    /// <summary>Time runs, and no fade hides the picture.</summary>
    private bool IsLive => World.Clock.Scale == 1 && World.Find<FadeScreen>()?.WhiteScreen.Colour.A == 0;

    public bool Exists()
    {
        for (int tries = 0; tries < MostTries; tries++)
        {
            if (DealerAnswers() || CarMoves())
            {
                return true;
            }
            TrySomething();
            sitting.Run(SecondsPerTry);
        }
        return false;
    }

    private bool DealerAnswers()
    {
        if (!IsLive || World.Button("btnNextCar") is not { } next || !World.CanPress(next))
        {
            return false;
        }
        var (shown, back) = (Configuration.Instance.Car.getCar(), World.PointOf(World.Button("btnPrevCar")!));
        World.Tap(World.PointOf(next));
        bool answered = Configuration.Instance.Car.getCar() != shown;
        World.Tap(back);
        return answered;
    }

    private bool CarMoves()
    {
        if (!IsLive || World.Find<GuiJoystick>() is null || World.Find<Game>()?.CarController is not { } car || !car.GetCanShift())
        {
            return false;
        }
        var start = car.Transform.Position.OnMap();
        World.Tap(Key.E);
        return Array.Exists([Key.Up, Key.Down], pedal =>
        {
            World.Hold(pedal, 1);
            return car.IsAlive() && Vector2.Distance(car.Transform.Position.OnMap(), start) > ShortestDrive;
        });
    }

    private void TrySomething()
    {
        List<(string Name, Action Try)> choices =
        [
            .. sitting.ButtonsInReach().Select(button => (button.Name, (Action)(() => World.Tap(World.PointOf(button))))),
            ("Enter", () => World.Tap(Key.Enter)),
            ("Escape", () => World.Tap(Key.Escape)),
        ];
        string place = sitting.Place;
        var chosen = choices.MinBy(choice => _tries.GetValueOrDefault(place + choice.Name) + Handicap(choice.Name));
        _tries[place + chosen.Name] = _tries.GetValueOrDefault(place + chosen.Name) + 1;
        chosen.Try();
    }

    /// <summary>How many tries the likeliest choice gets before this one has its first.</summary>
    private static float Handicap(string name) =>
        Array.Exists(Likely, start => name.StartsWith(start, StringComparison.Ordinal)) ? 0 : name == "Enter" ? 1 : 3.5f;
}
