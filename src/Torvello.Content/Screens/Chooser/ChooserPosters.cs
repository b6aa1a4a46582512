/*
 * Builds the six pages that can fill the chooser's right card and stacks them in one node. Poster
 * lays out a picture with a title and a text; Refusal puts a suggested car over a text and a
 * button. Both go through Page, which places the picture and starts the page hidden. Build hands
 * the pages back as ChooserPopups, and the three refusal buttons separately, for the chooser to
 * wire up.
 */
using static Torvello.Content.ChooserScreen;
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>What fills the chooser's right card when there is no list: a picture, and a line or two below it.</summary>
public static class ChooserPosters
{
    /// <summary>
    /// The picture keeps the same 0.18 margin at the top as at the sides: its centre is (6.3 - 3.7)
    /// / 2 - 0.18 = 1.12, so its top is at 2.97 in a card that ends at 3.15.
    /// </summary>
    private const float PictureWidth = ListWidth - 0.36f, PictureHeight = 3.7f, PictureY = (CardHeight - PictureHeight) / 2 - 0.18f;
    private const float TextWidth = 6.8f;

    public static SceneObject Build(out ChooserPopups popups, out SceneObject getTruck, out SceneObject getCar, out SceneObject getClassAS)
    {
        // The free ride picture reads the selected car now, while the screen is built; a later
        // change of car needs a new build.
        popups = new ChooserPopups(
            SelectMode: Poster(Stage(Theme.Steel, ModeRing(Icons.SteeringWheel)), "chooser_select_mode", "chooser_select_mode_hint"),
            FreeRide: Poster(Quayside(Configuration.Instance.Car.SelectedCar), "lbl_free_ride", "txt_enjoy_driving"),
            RandomMode: Poster(Stage(Theme.Accent.Shade(0.8f), ModeRing(Icons.Dice)), "lbl_random_mode", "chooser_random_hint"),
            GetTruck: Refusal(eCar.carMercedesTruck, "txt_for_this_mode", "btnGetTruck", "btn_get_truck", out getTruck),
            GetCar: Refusal(eCar.carGolf, "txt_for_this_mode_car", "btnGetCar", "btn_get_car", out getCar),
            GetClassAS: Refusal(eCar.carMustang, "txt_for_this_mode_extreme", "btnGetClassAS", "btn_get_classAS", out getClassAS));
        return Node("popups", popups.SelectMode, popups.FreeRide, popups.RandomMode, popups.GetTruck, popups.GetCar, popups.GetClassAS);
    }

    private static SceneObject Poster(SceneObject picture, string titleKey, string textKey) => Page(picture,
        Label(titleKey, Theme.Title, TextWidth).At(0, -1.5f),
        Label(textKey, Theme.Body.Sized(0.32f).In(Theme.Muted)).Wrapped(TextWidth, 0.9f).At(0, -2.35f));

    private static SceneObject Refusal(eCar suggested, string textKey, string name, string buttonKey, out SceneObject button) => Page(
        Stage(Colour.Hex(0x56689A), Standing(suggested, 6.2f)),
        Label(textKey, Theme.Body, TextWidth).At(0, -1.25f),
        Button(name, buttonKey, 6.2f, ButtonLook.Gain, Icons.Cart).At(0, -2.25f).Keep(out button));

    /// <summary>
    /// Pages share one place, so they start hidden and whoever holds them shows the one that
    /// applies.
    /// </summary>
    private static SceneObject Page(SceneObject picture, params SceneObject[] below) => Node("popup", [picture.At(0, PictureY), .. below]).Popping().Hidden();

    private static SceneObject Stage(Colour colour, SceneObject subject) =>
        Plate(PictureWidth, PictureHeight, colour, 0.14f).Graded(0.4f).With(Glow(PictureWidth, PictureHeight, Colour.White.WithAlpha(0.3f)), subject);

    /// <summary>
    /// The mapping scales before it shifts, which takes 0..1 to 0.15..0.85 across and 0.3..0.94
    /// down. That crop of the 1920 by 1080 picture is about 1344 by 691, close to the frame's own
    /// proportions, so the harbour isn't stretched.
    /// </summary>
    private static SceneObject Quayside(eCar car) => Image(LoadingScreens.Harbour, PictureWidth, PictureHeight)
        .Styled(sprite => (sprite.CornerRadius, sprite.PictureMapping) = (0.14f, Matrix3x2.CreateScale(0.7f, 0.64f) * Matrix3x2.CreateTranslation(0.15f, 0.3f)))
        .With(Standing(car, 4.8f).At(0, -0.6f));

    /// <summary>
    /// The dark glow comes before the car so that it lies beneath as a shadow. The picture is twice
    /// as wide as high.
    /// </summary>
    private static SceneObject Standing(eCar car, float width) =>
        Node("car", Glow(width * 1.15f, width * 0.2f, Colour.Black).At(0, -width * 0.14f), Image(CarPictures.ProfileOf(car), width, width / 2));

    /// <summary>The modes' pins in an oval round an icon.</summary>
    private static SceneObject ModeRing(Picture icon) => Node("modes",
    [
        Icon(ScreenArt.Rays, PictureHeight, Colour.White.WithAlpha(0.16f)).Spinning(24),
        Icon(icon, 1.8f),
        .. MissionKinds.Story.Select((mode, i) =>
        {
            // SinCos returns the sine first, hence up before across. Pin 0 is at the right, and
            // the rest follow at equal angles.
            var (up, across) = MathF.SinCos(MathF.Tau * i / MissionKinds.Story.Count);
            // The second term pushes pins outwards as they near the top or bottom, to clear the
            // icon. At 60 degrees x is 1.375 + 0.39 = 1.76 and y is 1.08.
            return HudWidgets.MissionPin(mode, 0.85f).At(2.75f * across + 0.45f * MathF.Sign(across) * Math.Abs(up), 1.25f * up);
        }),
    ]);
}
