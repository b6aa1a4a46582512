using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>What the player looks at while the game starts or a scene loads.</summary>
public static class LoadingScreens
{
    public static SceneObject Splash() => Screen(Wallpaper());

    public static SceneObject Cover() => Screen(Wallpaper());

    public static SceneObject BetweenScenes() => Screen(Wallpaper()).With(new GuiIngameLoading());
}
