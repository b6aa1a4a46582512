/*
 * Chooses the gear and whether the car counts as reversing. ChooseGear first maps the shifter's
 * position to a gear and asks the gearbox for it, then an automatic box is refined by the pedals
 * or by the shifter, depending on AutoReverse. Both ways may rewrite the pedal inputs that the
 * physics step smooths later.
 */
namespace Torvello.Gameplay.Car;

// Turns the shifter's position, or the pedals of a car with automatic reverse, into gears. Speeds are metres a second.
public sealed partial class CarController
{
    private const float StandstillSpeed = 0.01f, FastestShifterSpeed = 10, CrawlingSpeed = 3;

    private string? _gearInput;

    /// <summary>The gear wanted in this frame: 0 is reverse, 1 neutral, 2 first.</summary>
    public int TargetGear { get; private set; }

    public bool reverse { get; private set; }

    private Gearbox Gearbox => Drivetrain.Gearbox;

    /// <summary>
    /// TakeInputs cuts the throttle while this holds.
    /// </summary>
    private bool IsAutomaticShifting => Gearbox is { IsAutomatic: true, IsChangingGear: true };

    private void ChooseGear()
    {
        TargetGear = _gearInput switch
        {
            CarControls.Reverse => Gearbox.FirstReverse,
            CarControls.Park or CarControls.Neutral => Gearbox.Neutral,
            _ => Gearbox.Gear,
        };
        // Once set, this stays set here, even after the shifter leaves park.
        IsParkReady |= _gearInput == CarControls.Park;
        Gearbox.Shift(TargetGear);

        if (!Gearbox.IsAutomatic)
        {
            reverse = false;
        }
        else if (AutoReverse)
        {
            FollowPedals();
        }
        else
        {
            FollowShifter();
        }
    }

    private void FollowPedals()
    {
        // Braking at a standstill selects reverse. The throttle is looked at next, so with both
        // pedals down forward wins.
        if (brakeInput > 0 && Velocity <= StandstillSpeed)
        {
            reverse = true;
            Gearbox.Shift(Gearbox.FirstReverse);
        }
        if (throttleInput > 0)
        {
            reverse = false;
            if (Gearbox.Gear < Gearbox.First)
            {
                Gearbox.Shift(Gearbox.First);
            }
        }
        // In reverse the pedals trade places: brake 0.8 with no throttle becomes throttle 0.8 and
        // no brake. TargetGear was read before the shift above, so the trade waits until reverse
        // is the target.
        if (reverse && TargetGear == Gearbox.FirstReverse)
        {
            (brakeInput, throttleInput) = (throttleInput, brakeInput);
        }
    }

    private void FollowShifter()
    {
        bool slow = Velocity <= FastestShifterSpeed;
        switch (_gearInput)
        {
            case CarControls.Reverse when slow:
                reverse = true;
                Gearbox.Shift(Gearbox.FirstReverse);
                break;
            case CarControls.Drive:
                reverse = false;
                // From reverse or neutral, first is engaged up to 10 metres a second. In a forward
                // gear it is forced only at 3 or less, so the box keeps its own choice at speed.
                if (Gearbox.Gear < Gearbox.First ? slow : Velocity <= CrawlingSpeed)
                {
                    Gearbox.Shift(Gearbox.First);
                }
                break;
            case CarControls.Park when slow:
                reverse = false;
                Gearbox.Shift(Gearbox.Neutral);
                // Park has no gear of its own: it is neutral with the brake fully on.
                brakeInput = 1;
                break;
        }
    }
}
