/*
 * Lists the scene's two cameras, the overlays on the GUI layer and the holder of the score texts.
 * The security frame and the flash are made first, since they are used more than once: the frame
 * goes to the camera controller and the overlay object, its texts go to GuiGameInfo, and the
 * flash's sprite goes to the crash effect. Score and SecurityFrame build the texts, which start
 * empty where a value is to be shown.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The city scene's cameras, and what is drawn over their pictures: the crash flash, the security camera's frame and the score texts.</summary>
public static class DrivingRig
{
    private const float OverlayDepth = 35;

    /// <summary>
    /// Leaves out the GUI layer, so neither camera draws the overlays, which are on it.
    /// </summary>
    private static readonly LayerMask CityLayers = LayerMask.All.Without(Layers.Gui);

    public static IEnumerable<SceneObject> Build()
    {
        var security = SecurityFrame(out var readout).Hidden();
        var flash = Image(HudArt.Vignette, 1, 1, Theme.Loss).With(new WindowCover());
        return
        [
            new SceneObject("Main Camera") { Tag = "MainCamera" }.With(
                new Camera { Layers = CityLayers },
                new CarCamera(),
                new CarCameras(),
                new CarCamerasController { SecurityCam = security }),
            new SceneObject("Mirror Camera").With(
                new Camera { Layers = CityLayers, Order = 1, Mirrored = true, FieldOfView = 26, Far = 140, DetailRange = 0.25f },
                new CameraRetrovisor()),
            new SceneObject("Camera Overlays", GuiManager.CameraPosition with { Z = OverlayDepth }) { Layer = Layers.Gui }
                .With(security, flash)
                .With(new CrashCameraFX { EfectochoqueRenderers = [flash.Require<Sprite>()] }),
            new SceneObject("Car Texts").With(new GuiGameInfo
            {
                Drift = Score("lbl_drift", new(0.2f, 2.5f, 0)),
                HangTime = Score("lbl_hangtime", new(-1.9f, 2, 0)),
                Overtake = Score("lbl_overtakes", new(1, 2, 0), Align.Start),
                Crash = Score("lbl_crash", new(1.5f, 1.2f, 0), Align.Start),
                InCarTexts = readout,
                Colours = (Theme.Gain, Theme.Loss),
            }),
        ];
    }

    private static FloatingScore Score(string key, Vector3 place, Align align = Align.Centre)
    {
        var look = Theme.Heading.Rimmed with { Align = align };
        // Name and points share the alignment but not the size; the points start empty, in the
        // colour of a loss.
        Text label = Label(key, look.Sized(0.27f)).Require<Text>(), points = Literal("", look.Sized(0.43f).In(Theme.Loss)).Require<Text>();
        label.FacesCamera = points.FacesCamera = true;
        return new FloatingScore(label, points, place);
    }

    private static SceneObject SecurityFrame(out (SceneObject Group, Text Velocity, Text Coords) readout)
    {
        // The frame fits between the mirror and the speedometer.
        const float HalfWidth = 5.3f, Top = 2, Bottom = -2, Arm = 0.7f, Line = 0.05f, TextY = Top - 0.37f;
        var (look, backing) = (Theme.Body.Sized(0.3f), Colour.Black.WithAlpha(0.8f));
        // Places are measured inwards from HalfWidth, so they follow the edges if it changes. The
        // plates run from -5.15 to -1.75 and from 3.5 to 5.15, both 0.15 inside the frame.
        var viewfinder = Node("viewfinder",
            Bracket(-HalfWidth, Top, 0), Bracket(-HalfWidth, Bottom, 90), Bracket(HalfWidth, Bottom, 180), Bracket(HalfWidth, Top, 270),
            Plate(3.4f, 0.48f, backing, 0.08f).At(1.85f - HalfWidth, TextY),
            Plate(1.65f, 0.48f, backing, 0.08f).At(HalfWidth - 0.975f, TextY),
            Disc(0.24f, Theme.Loss).Pulsing(0.2f).At(0.42f - HalfWidth, TextY),
            Literal("REC", look.Left).At(0.68f - HalfWidth, TextY),
            Literal("", look.Left, 1.8f).At(1.6f - HalfWidth, TextY).Keep(out Text place),
            Literal("", look.Right, 1.35f).At(HalfWidth - 0.3f, TextY).Keep(out Text speed));
        // Both texts have the same type, so a swapped order would compile and show the speed as
        // the place. The group is the viewfinder alone, without the vignette.
        readout = (viewfinder, speed, place);
        return Node("Security Camera", Image(HudArt.Vignette, 1, 1, Colour.Black.WithAlpha(0.7f)).With(new WindowCover()), viewfinder);

        // Unturned, the arms run right and down from the corner, as at the top left. Turns are
        // anticlockwise: 90 degrees makes them run up and right, which suits the bottom left.
        static SceneObject Bracket(float x, float y, float turn) =>
            Node("bracket", Plate(Arm, Line, Theme.Paper).At(Arm / 2, 0), Plate(Line, Arm, Theme.Paper).At(0, -Arm / 2)).Turned(turn).At(x, y);
    }
}
