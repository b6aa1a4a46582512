/*
 * Builds the touch controls of the driving screen and wires them to a GuiJoystick. Small builders
 * make the arrows, pedals, gear shifter and keyed buttons, and hand back through out values the
 * pieces that react to input. Build places these groups by screen edge, adds the instruments from
 * InstrumentPanel, and puts GuiJoystick on the screen itself while the contents below it start
 * hidden. The optional throttle slider is built beside the ordinary pedal, and GuiJoystick
 * receives both.
 */
using static Torvello.Content.HudWidgets;
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The driving screen: steering in one lower corner, pedals in the other, buttons along the top. The middle stays clear.</summary>
public static class JoystickScreen
{
    /// <summary>
    /// MissionHudScreen sizes its restart button by this too, so that button matches the ones along
    /// the top here.
    /// </summary>
    public const float ButtonSize = 0.82f;

    private const float WheelSize = 2.7f;
    /// <summary>
    /// Distance of both control groups from their lower corners; the left group negates CornerX,
    /// which keeps the two sides mirrored.
    /// </summary>
    private const float CornerX = 7.05f, CornerY = -3.3f;

    /// <summary>Gentle about the centre, where a small turn of the mouse should not swerve.</summary>
    private static readonly Curve SteerResponse = new((0, 1.5f), (0.3f, 1.7f), (0.66f, 1.5f), (1, 1));

    public static SceneObject Build() => Build(throttleSlider: false);

    /// <param name="throttleSlider">The accelerator is a slider that reads the height of the finger, in place of the pedal.</param>
    public static SceneObject Build(bool throttleSlider)
    {
        // The pressable square is 3.1 wide against a picture of 2.7, so a finger may miss the rim
        // by 0.2 on any side.
        var wheel = Icon(SteeringWheelArt.Of(eDashboardClass.Generic), WheelSize).Named("wheel").Pressable(WheelSize + 0.4f, WheelSize + 0.4f);
        // The wheel gets a parent of its own: the dashboard is given the column to fit into the
        // cockpit, while SteeringWheelControl is given the wheel inside it.
        var column = Node("steering column", wheel).At(0, 0, 0.1f);
        // The arrows take the same corner as the wheel and overlap it. GuiJoystick holds the
        // arrows and the wheel's control separately, so either can be dealt with alone.
        var arrows = Node("arrows",
            Arrow("btnLeft", Icons.Left, "A", "←").At(-0.74f, -0.35f).Keep(out HeldControl leftArrow),
            Arrow("btnRight", Icons.Right, "D", "→").At(0.74f, -0.35f).Keep(out HeldControl rightArrow));
        // Brake and throttle stand on one line: -0.35 - 1.25 / 2 and 0 - 1.95 / 2 both give
        // -0.975. Their pressable areas reach 0.1 past each side, to x = 0.13 and from x = 0.2, so
        // they do not overlap; widening either must respect that gap.
        var pedals = Node("pedals",
            Pedal("btnBrake", 1.3f, 1.25f, Theme.Loss, "S", "LT").At(-0.62f, -0.35f).Keep(out HeldControl brake),
            Pedal("btnThrottle", 1, 1.95f, Theme.Gain, "W", "RT").At(0.8f, 0).Keep(out HeldControl throttle),
            Strip(1.3f, 0.46f, Icon(HudArt.Handbrake, 0.34f).At(-0.41f, 0), KeyCap("SPACE", "A").Scaled(0.9f).At(0.19f, 0)).At(-0.62f, 0.7f),
            Shifter(out var shifter).At(0.62f, 2.55f));
        // Null when no slider is wanted; the cast default gives the conditional its nullable tuple
        // type. The slider has the throttle pedal's width and height.
        var slider = throttleSlider ? ThrottleSlider(1, 1.95f) : default((SceneObject Track, Transform Min, Transform Max)?);
        // A null slider does not match this pattern. Otherwise the track goes to the pedal's own
        // place, (0.8, 0), and the pedal remains in the tree.
        if (slider is var (track, _, _))
        {
            pedals.AddChild(track.At(0.8f, 0));
        }
        var contents = Node("controls",
            InstrumentPanel.Build(column.Transform, out var instruments),
            Anchored(Edge.BottomLeft, Node("left", column, arrows).At(-CornerX, CornerY).Keep(out SceneObject left)),
            Anchored(Edge.BottomRight, Node("right", pedals).At(CornerX, CornerY).Keep(out SceneObject right)),
            Anchored(Edge.TopRight,
                KeyedButton("btnPause", Icons.Pause, "P", "START").At(8.1f, TopLine).Keep(out SceneObject pause),
                KeyedButton("btnCamera", Icons.Camera, "C", "Y").At(7.1f, TopLine).Keep(out SceneObject camera),
                KeyedButton("btnSpecial", Icons.Siren, "F", "X").At(8.1f, 2.95f).Keep(out SceneObject special)),
            Button("btnRotate", "hud_right_car", 3.9f, ButtonLook.Primary, Icons.Restart).With(KeyCap("R", "B").At(0, -0.55f))
                .At(0, 1.2f).Hidden().Keep(out SceneObject rotate)).Hidden();
        // GuiJoystick sits on the screen and not on the hidden contents, which it receives as
        // Contenedor, so hiding them leaves its own object active.
        return Screen(contents.InLayers()).With(new GuiJoystick
        {
            Contenedor = contents,
            Wheel = new SteeringWheelControl { Button = wheel, SteerFactor = SteerResponse, ReleaseVelocity = 2.5f },
            Shifter = shifter,
            Instruments = instruments,
            Arrows = arrows,
            Pedales = pedals,
            Left = left,
            Right = right,
            ThrottleButton = throttle,
            BrakeButton = brake,
            LeftArrow = leftArrow,
            RightArrow = rightArrow,
            BtnPause = pause,
            BtnCamera = camera,
            BtnSpecial = special,
            BtnRotate = rotate,
            ThrottleSlider = slider,
        });
    }

    private static SceneObject KeyedButton(string name, Picture icon, string key, string padButton) =>
        IconButton(name, icon, ButtonSize).With(KeyCap(key, padButton).Scaled(0.8f).At(0, -0.5f));

    private static SceneObject Arrow(string name, Picture icon, string key, string padButton) =>
        Held(name, 1.25f, 1.25f, Theme.Accent, key, padButton, Icon(icon, 0.62f).At(0, 0.04f));

    /// <summary>
    /// A pedal is a Held control whose sign is a stack of ribs; the caller picks the HeldControl
    /// out of the returned node.
    /// </summary>
    private static SceneObject Pedal(string name, float width, float height, Colour light, string key, string padButton)
    {
        const float RibStep = 0.23f;
        // Two steps are left free at the ends: a height of 1.25 gives 5 - 2 = 3 ribs, 1.95 gives 8
        // - 2 = 6. A height below 0.46 would make the count negative, which Enumerable.Range
        // rejects with an exception.
        var ribs = Enumerable.Range(0, (int)(height / RibStep) - 2).Select(_ => Plate(width - 0.46f, 0.075f, Theme.Paper.WithAlpha(0.85f)));
        return Held(name, width, height, light, key, padButton, Column(RibStep, [.. ribs]).At(0, 0.04f));
    }

    /// <summary>
    /// Common body of arrows and pedals. The light lies over the plate with alpha 0, so it is
    /// invisible until HeldControl, which receives that sprite, raises it.
    /// </summary>
    private static SceneObject Held(string name, float width, float height, Colour light, string key, string padButton, SceneObject sign)
    {
        const float Corner = 0.28f;
        var face = Plate(width, height, Glass.WithAlpha(0.6f), Corner).With(
            Plate(width, height, light.WithAlpha(0), Corner).Graded(0.6f).Keep(out Sprite lit),
            Outline(width, height, Theme.Paper.WithAlpha(0.55f), Corner, line: 0.035f),
            sign);
        // The key cap is a sibling of the face, so whatever HeldControl does to the face's
        // transform leaves the cap in place. The press area reaches 0.25 beyond the lower edge,
        // where the cap sits.
        return Node(name, face, KeyCap(key, padButton).At(0, -height / 2))
            .Pressable(width + 0.2f, height + 0.5f)
            .With(new HeldControl(face.Transform, lit));
    }

    /// <summary>A track whose bottom and top markers stand for no throttle and full throttle.</summary>
    private static (SceneObject Track, Transform Min, Transform Max) ThrottleSlider(float width, float height)
    {
        const float Corner = 0.28f, Travel = 0.8f;
        // Empty nodes that mark the ends of the travel. For a height of 1.95 they lie at -0.78 and
        // 0.78, level with the two cross bars drawn below, so a change of Travel moves marks and
        // markers together.
        var (bottom, top) = (Node("min").At(0, -Travel * height / 2), Node("max").At(0, Travel * height / 2));
        var track = Node("sliderThrottle",
                Plate(width, height, Glass.WithAlpha(0.6f), Corner),
                Outline(width, height, Theme.Paper.WithAlpha(0.55f), Corner, line: 0.035f),
                Plate(0.12f, Travel * height, Theme.Steel, 0.06f),
                Plate(0.5f, 0.07f, Theme.Paper.WithAlpha(0.6f)).At(0, -Travel * height / 2),
                Plate(0.5f, 0.07f, Theme.Gain).At(0, Travel * height / 2),
                KeyCap("W", "RT").At(0, -height / 2),
                bottom,
                top)
            .Pressable(width + 0.2f, height + 0.2f);
        return (track, bottom.Transform, top.Transform);
    }

    /// <summary>
    /// Builds the gear gate. One index ties together a gear's letter, its light and its notch, and
    /// GearShifter receives lights and positions in the same order, P R N D.
    /// </summary>
    private static SceneObject Shifter(out GearShifter shifter)
    {
        const float Width = 1.36f, Height = 2.5f, Notch = 0.56f, LetterX = 0.34f, SlotX = -0.26f;
        string[] gears = ["P", "R", "N", "D"];
        // Made into an array at once, because the same objects must go both into the notches and
        // to GearShifter; a lazy query would create a second set.
        SceneObject[] lights = [.. gears.Select(gear => Literal(gear, Theme.Heading.In(Theme.Gold)).At(LetterX, 0))];
        // The gold letter lies exactly over the muted one, so switching a light off leaves the
        // gear still readable.
        SceneObject[] notches = [.. gears.Select((gear, i) => Node(gear, Literal(gear, Theme.Heading.In(Theme.Muted)).At(LetterX, 0), lights[i]))];
        // The slot is 3 * 0.56 + 0.14 = 1.82 long: three steps between four gears, and 0.07 past
        // each end. The key caps at 0.84 and -0.84 are one and a half steps from the middle, level
        // with the outermost gears.
        var area = Plate(Width, Height, Glass, 0.28f).Named("shifter").Pressable(Width + 0.3f, Height).With(
            Outline(Width, Height, Theme.Paper.WithAlpha(0.55f), 0.28f, line: 0.035f),
            Plate(0.14f, 3 * Notch + 0.14f, Theme.Steel).At(SlotX, 0),
            Column(Notch, notches),
            Disc(0.54f, Theme.Paper).Graded(0.6f).With(Disc(0.24f, Theme.Accent)).At(SlotX, 0).Keep(out SceneObject knob),
            KeyCap("Q", "LB").At(-Width / 2 - 0.28f, 0.84f),
            KeyCap("E", "RB").At(-Width / 2 - 0.28f, -0.84f));
        shifter = new GearShifter { Area = area, Knob = knob.Transform, GearPositions = [.. notches.Select(notch => notch.Transform)], Lights = lights };
        return area;
    }
}
