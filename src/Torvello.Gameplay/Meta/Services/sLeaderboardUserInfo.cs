namespace Torvello.Gameplay.Meta;

/// <summary>One row of a leaderboard; <paramref name="key"/> is the number of the request that it answers.</summary>
public readonly record struct sLeaderboardUserInfo(string name, long points, Picture? image, int rank, int key);
