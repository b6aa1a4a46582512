namespace Torvello.Engine;

/// <summary>A smooth line through keys in rising order of time. It never overshoots a key and is flat beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>The time of the last key; 0 without keys.</summary>
    public float Length => keys.Length == 0 ? 0 : keys[^1].Time;

    public float At(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }
        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time, t = (time - from.Time) / span;
        return float.Lerp(from.Value, to.Value, Maths.Smooth(t)) + span * t * (1 - t) * ((1 - t) * Tangent(next - 1) - t * Tangent(next));
    }

    private float Tangent(int key)
    {
        float before = Slope(Math.Max(key - 1, 0)), after = Slope(Math.Min(key, keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Slope(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
