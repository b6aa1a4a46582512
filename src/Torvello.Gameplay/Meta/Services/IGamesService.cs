namespace Torvello.Gameplay.Meta;

/// <summary>A games service of the platform, given through <see cref="WorldSetup.Services"/>. Without one nobody is signed in.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    void ReportScore(long score, string leaderboardId);
}
