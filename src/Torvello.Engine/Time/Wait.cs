namespace Torvello.Engine;

/// <summary>What a <see cref="Routine"/> yields. Every wait but <see cref="EndOfFrame"/> lasts into the next frame at least.</summary>
public readonly record struct Wait(float Scaled, float Real, bool UntilEndOfFrame)
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(0, 0, true);

    public static Wait Seconds(float seconds) => new(seconds, 0, false);

    public static Wait RealSeconds(float seconds) => new(0, seconds, false);
}
