using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The camera that draws the screens over everything else, and the fade in front of them. Every scene has one.</summary>
public static class ScreenRig
{
    public const string CameraName = "GUI Camera";
    public const int CameraOrder = 100;

    public static SceneObject Build()
    {
        var cover = Plate(Theme.Everywhere, Theme.Everywhere, Colour.Clear, 0).Named("Fade").At(0, 0, 0.5f);
        return new SceneObject(CameraName, GuiManager.CameraPosition) { Layer = Layers.Gui }
            .With(NewCamera())
            .With(cover.With(new FadeScreen { WhiteScreen = cover.Require<Sprite>() }));
    }

    public static Camera NewCamera() => new()
    {
        HalfHeight = Theme.HalfHeight,
        MinHalfWidth = Theme.HalfWidth,
        Near = 0.1f,
        Far = 100,
        Backdrop = Backdrop.None,
        Layers = LayerMask.Of(Layers.Gui),
        Order = CameraOrder,
    };
}
