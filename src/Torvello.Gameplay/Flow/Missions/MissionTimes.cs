namespace Torvello.Gameplay.Flow;

/// <summary>Seconds of driving: below <paramref name="Gold"/> is gold, below <paramref name="Silver"/> silver, up to the limit bronze.</summary>
public readonly record struct MissionTimes(float Gold, float Silver, float Limit)
{
    public static MissionTimes Default => new(50, 50, 50);

    public ePrize PrizeFor(float elapsed) => elapsed < Gold ? ePrize.gold : elapsed < Silver ? ePrize.silver : ePrize.bronze;
}
