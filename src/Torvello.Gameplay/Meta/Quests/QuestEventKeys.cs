namespace Torvello.Gameplay.Meta;

/// <summary>The names under which the city's events reach the quests. They are part of the goals' keys in the save.</summary>
public static class QuestEventKeys
{
    public const string LampPosts = "postes";
    public const string CrashedCars = "choque";
    public const string Pedestrians = "atropellar";
    public const string SpeedCameras = "radar";
    public const string Ramps = "rampas";
    public const string DriftPoints = "derrape";
    public const string HangTimePoints = "vuelo";
    public const string Metres = "distancia";
    public const string SecondsOver180 = "velocidad180";
}
