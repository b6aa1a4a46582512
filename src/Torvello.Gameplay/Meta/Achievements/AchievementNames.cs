namespace Torvello.Gameplay.Meta;

/// <summary>The names under which the save records the achievements.</summary>
public static class AchievementNames
{
    public const string LongDrift = "driftking";
    public const string Drowned = "drowned";
    public const string FirstMission = "firstmission";
    public const string FlawlessMission = "flawlessmission";
    public const string TwentyCarsHit = "carsmasher";
    public const string QuickWreck = "carwreck";
}
