namespace Torvello.Gameplay.Flow;

/// <summary>For the components of which a run has exactly one.</summary>
public static class SoleComponent
{
    /// <summary>Keeps the oldest of its type across scene loads and returns true; a later one destroys its object.</summary>
    public static bool KeepIfFirst<T>(this T component) where T : Component
    {
        bool isFirst = component.World.Find<T>() == component;
        if (isFirst)
        {
            component.Object.SurvivesSceneLoads = true;
        }
        else
        {
            component.Enabled = false;
            component.Object.Destroy();
        }
        return isFirst;
    }
}
