namespace Torvello.Gameplay.Flow;

/// <summary>Each name is that of a scene.</summary>
public enum eScene
{
    SceneInGame,
    SceneMenu,
    SceneMissions,
    SceneMultiplayer,
}
