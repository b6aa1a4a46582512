namespace Torvello.Engine;

/// <summary>A vehicle's gears. It starts in neutral; an automatic one chooses among the forward gears by itself.</summary>
public sealed class Gearbox
{
    public const int FirstReverse = 0, Neutral = 1, First = 2;

    /// <summary>The share of the highest engine speed at which an automatic box changes up at full throttle.</summary>
    public const float RacingShift = 0.91f;

    // Likewise: where it changes up off the throttle, and how far below either point it changes down.
    private const float CruisingShift = 0.62f, ShiftGap = 0.13f;

    /// <summary>An automatic box keeps a gear at least this long, in seconds.</summary>
    private const float ShortestStay = 0.4f;

    private readonly float _shiftSeconds;
    private readonly Clutch _clutch;
    private float _sinceShift = ShortestStay, _eagerness;

    internal Gearbox(DrivetrainSpec spec, Clutch clutch) => (Ratios, _shiftSeconds, _clutch) = (spec.GearRatios, spec.ShiftSeconds, clutch);

    public IReadOnlyList<float> Ratios { get; }

    /// <summary>An index into <see cref="Ratios"/>. During a change it is already the new gear.</summary>
    public int Gear { get; private set; } = Neutral;

    public bool IsChangingGear { get; private set; }

    public bool IsAutomatic { get; set; } = true;

    /// <summary>The driver changes direction with the pedals, so the box goes between first and reverse without a pause.</summary>
    public bool AutoReverse { get; set; }

    /// <summary>Ignored during a change, for a gear that does not exist, and against a closed manual clutch.</summary>
    public void Shift(int gear)
    {
        if (gear == Gear || gear < 0 || gear >= Ratios.Count || IsChangingGear || (!_clutch.IsAutomatic && _clutch.Position > 0))
        {
            return;
        }
        bool fromRest = gear <= First && (Gear == Neutral || (AutoReverse && Gear <= First));
        IsChangingGear = gear != Neutral && !fromRest;
        (Gear, _sinceShift) = (gear, 0);
    }

    /// <param name="revsPerRatio">The share of its highest speed at which the road would turn the engine through a ratio of 1.</param>
    internal void Step(float revsPerRatio, float throttle, bool onGround)
    {
        _sinceShift += Clock.PhysicsStep;
        IsChangingGear &= _sinceShift < _shiftSeconds;

        // It remembers a pressed pedal for a while, or every lift before a bend would change up.
        _eagerness = Math.Max(throttle, _eagerness - Clock.PhysicsStep / 3);
        if (IsAutomatic && onGround && Gear >= First && _sinceShift >= ShortestStay)
        {
            Shift(BestGear(revsPerRatio, float.Lerp(CruisingShift, RacingShift, _eagerness)));
        }
    }

    private int BestGear(float revsPerRatio, float shiftPoint)
    {
        int gear = Gear;
        while (gear < Ratios.Count - 1 && revsPerRatio * Ratios[gear] > shiftPoint)
        {
            gear++;
        }
        while (gear > First && revsPerRatio * Ratios[gear - 1] < shiftPoint - ShiftGap)
        {
            gear--;
        }
        return gear;
    }
}
