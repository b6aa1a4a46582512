namespace Torvello.Engine;

/// <summary>Seeded random numbers. Rules use <see cref="World.Random"/>; content that must never vary makes its own.</summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>From 0 to 1.</summary>
    public float Next() => _random.NextSingle();

    /// <summary>Excludes <paramref name="end"/>; an empty range gives <paramref name="start"/>.</summary>
    public int Range(int start, int end) => end <= start ? start : _random.Next(start, end);

    public float Range(float min, float max) => float.Lerp(min, max, Next());

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InBall()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Next(), Next(), Next()) * 2 - Vector3.One;
        }
        while (point.LengthSquared() > 1);
        return point;
    }
}
