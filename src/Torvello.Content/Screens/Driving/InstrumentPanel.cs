/*
 * Builds the node tree of the driving instruments and gathers the parts that change during play in
 * a DrivingInstruments. JoystickScreen calls Build with its steering column and hands the
 * instruments on to its GuiJoystick. Build makes the speedometer first, because Cockpit needs its
 * transform to pair it with a seat on the dashboard. The clock's plate, the mirror and the cockpit
 * start hidden and stay so until other code turns them on.
 */
using static Torvello.Content.HudWidgets;
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The driving screen's instruments: speedometer, money box, mirror, the clock's plate and the cockpit.</summary>
internal static class InstrumentPanel
{
    private const float DialSize = 2.3f, SweepDegrees = 250;
    /// <summary>
    /// Indices into the rev segments, counted from 0 at the low end: 0 to 19 are Paper, 20 to 24
    /// Gold, and from 25 on Loss.
    /// </summary>
    private const int FirstHotSegment = 20, FirstRedSegment = 25;

    /// <summary>Behind every screen of the stack, so that roof and pillars never cover the minimap.</summary>
    private const float CockpitDepth = 40;

    /// <summary>
    /// Shared by MirrorFrame and the two outlines around it, which add 0.16 each way and so measure
    /// 4.06 by 1.31; changing it here keeps glass and frame matched.
    /// </summary>
    private static readonly Vector2 MirrorGlass = new(3.9f, 1.15f);

    public static SceneObject Build(Transform steeringColumn, out DrivingInstruments instruments)
    {
        var speedometer = Node("speedometer",
            Disc(DialSize, Glass).With(Outline(DialSize, DialSize, Theme.Hairline, DialSize)).Keep(out SceneObject dialFace),
            RevCounter(out var revs),
            Literal("0", Theme.Hero.Sized(0.74f)).At(-0.02f, 0.1f).Keep(out Text speed),
            Label("lbl_KMPH", Theme.Small.Sized(0.19f)).At(0, -0.35f),
            Ribbon(0.56f, 0.42f, Theme.Accent).With(Literal("N", Theme.Heading.Sized(0.36f))).At(0, -0.78f).Keep(out Text gear)).At(0, 0, 0.2f);
        var panel = Node("instruments",
            Cockpit(steeringColumn, speedometer.Transform).Keep(out GuiDashboard dashboard),
            Anchored(Edge.BottomRight, Node("dial", speedometer).At(4.35f, -3.45f)),
            Anchored(Edge.TopRight,
                Strip(2.7f, 0.7f, Icon(ScreenArt.SilverCoin, 0.52f).At(-0.95f, 0), Literal("", Theme.Heading.Right, 1.7f).At(1.1f, 0).Keep(out Text money))
                    .At(5.05f, TopLine).Keep(out SceneObject moneyBox)),
            Anchored(Edge.Top,
                Strip(3.5f, 1).At(0, TopLine - 0.08f).Hidden().Keep(out SceneObject clockPlate),
                Mirror().At(3.15f, 2.9f).Keep(out MirrorFrame mirror)));
        instruments = new DrivingInstruments
        {
            Velocimetro = speedometer,
            VelocimetroBackground = dialFace,
            TxtVelocidad = speed,
            TxtCambio = gear,
            RpmBar = revs,
            Money = new MoneyBox(moneyBox, money),
            Dashboard = dashboard,
            Espejo = mirror,
            BgTimer = clockPlate,
        };
        return panel;
    }

    private static SceneObject RevCounter(out RpmBar bar)
    {
        var counter = Node("revs");
        var segments = new (Visual, Colour)[RpmBar.Steps];
        for (int i = 0; i < segments.Length; i++)
        {
            // The divisor is one less than the count so that the last segment lands exactly on the
            // end of the sweep; this needs at least two steps.
            float along = i / (segments.Length - 1f), length = float.Lerp(0.12f, 0.22f, along);
            // Taking off half the length keeps the outer end of each segment at 1.15 - 0.08 = 1.07
            // from the centre, so longer segments grow inwards.
            var segment = Plate(0.095f, length, Colour.Clear, 0.02f).At(0, DialSize / 2 - 0.08f - length / 2);
            // The plate sits off-centre in a node at the dial's centre, so turning the node swings
            // it round the rim: the first segment by 125 degrees, the last by -125.
            counter.With(Node("segment", segment).Turned(SweepDegrees * (0.5f - along)));
            segments[i] = (segment.Require<Sprite>(), i < FirstHotSegment ? Theme.Paper : i < FirstRedSegment ? Theme.Gold : Theme.Loss);
        }
        bar = new RpmBar(segments, Theme.Paper.WithAlpha(0.16f));
        return counter;
    }

    /// <summary>The frame is thick enough to hide the square corners of the camera's picture.</summary>
    private static SceneObject Mirror() => Node("mirror",
            Outline(MirrorGlass.X + 0.16f, MirrorGlass.Y + 0.16f, Theme.Navy, 0.24f, line: 0.13f),
            Outline(MirrorGlass.X + 0.16f, MirrorGlass.Y + 0.16f, Theme.Muted, 0.24f))
        .With(new MirrorFrame(MirrorGlass)).Hidden();

    private static SceneObject Cockpit(Transform steeringColumn, Transform speedometer)
    {
        // Both seats are empty nodes measured up from the bottom edge. Fittings pairs them with
        // the steering column and the speedometer, so their place and scale are set here, not on
        // those two.
        var wheelSeat = Node("wheel seat").At(-CockpitArt.DriverOffset, 0.02f - Theme.HalfHeight).Scaled(2.05f);
        var dialSeat = Node("dial seat").At(-CockpitArt.DriverOffset, CockpitArt.DialHeight - Theme.HalfHeight).Scaled(0.78f);
        return Node("cockpit",
                Image(null, 1, 1).With(new WindowCover()).Keep(out Sprite roof),
                Image(null, CockpitArt.Width, CockpitArt.DashboardHeight).Styled(sprite => sprite.Pivot = new(0.5f, 0.01f)).Keep(out Sprite dashboard),
                Anchored(Edge.Bottom, wheelSeat, dialSeat))
            .With(new GuiDashboard
            {
                SpTop = roof,
                SpBottom = dashboard,
                Art = CockpitArt.All,
                Fittings = [(steeringColumn, wheelSeat.Transform), (speedometer, dialSeat.Transform)],
            })
            .At(0, 0, CockpitDepth).Hidden();
    }
}
