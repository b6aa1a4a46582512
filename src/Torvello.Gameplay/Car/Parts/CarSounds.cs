namespace Torvello.Gameplay.Car;

/// <summary>The clips of an <see cref="EngineSound"/>. All but the shift and the two crashes are loops.</summary>
public sealed record CarSounds
{
    /// <summary>The engine speed, as a share of its highest, at which the two engine loops play at their own pitch.</summary>
    public const float RecordedRevs = 0.5f;

    public required SoundClip EngineUnderLoad { get; init; }
    public required SoundClip EngineCoasting { get; init; }
    public required SoundClip Transmission { get; init; }
    public required SoundClip Brakes { get; init; }
    public required SoundClip AntiLock { get; init; }
    public required SoundClip Skid { get; init; }
    public required SoundClip Rolling { get; init; }
    public required SoundClip Scrape { get; init; }
    public required SoundClip Shift { get; init; }
    public required SoundClip Crash { get; init; }
    public required SoundClip HardCrash { get; init; }

    /// <summary>For a share of the highest engine speed. A little flatter than life, so that small speakers can still play the idle.</summary>
    public static float EnginePitch(float revs) => float.Lerp(revs / RecordedRevs, 1, 0.2f);
}
