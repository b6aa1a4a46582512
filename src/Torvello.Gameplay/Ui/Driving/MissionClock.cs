namespace Torvello.Gameplay.Ui;

/// <summary>
/// A mission's elapsed time and its limit, over a bar of the time that is left. In the last ten seconds it rings, throbs
/// and blushes.
/// </summary>
public sealed record MissionClock(SceneObject Container, Text TextSeconds, Text TextTotalSeconds, Sprite IcoTimer, FillBar TimeLeft)
{
    public const float AlarmSeconds = 10;

    /// <summary>The scale of the elapsed time's object at rest.</summary>
    public const float TextScale = 0.075f;

    private const float Swing = 4, SwingRate = 60;
    private const float IconGrowth = 0.1f, IconGrowthRate = 0.2f;
    private const float TextGrowth = 0.005f, TextGrowthRate = 0.02f;
    private const float GreenLossRate = 1.2f;

    public void Show(Mission mission)
    {
        ConvertirTiempo(TextSeconds, mission.MaxTimer - mission.Timer);
        ConvertirTiempo(TextTotalSeconds, mission.MaxTimer);
        TimeLeft.Value = mission.MaxTimer > 0 ? mission.Timer / mission.MaxTimer : 0;
    }

    public IEnumerable<Wait> timeOutAnimation(Mission mission, Clock clock)
    {
        for (float seconds = 0; mission.Timer > 0; seconds += clock.Delta)
        {
            IcoTimer.Transform.LocalRotation = Turn.Roll(ToAndFro(Swing + seconds * SwingRate, 2 * Swing) - Swing);
            IcoTimer.Transform.LocalScale = new Vector3(1 + ToAndFro(seconds * IconGrowthRate, IconGrowth));
            TextSeconds.Transform.LocalScale = new Vector3(TextScale + ToAndFro(seconds * TextGrowthRate, TextGrowth));
            float greenLost = ToAndFro(seconds * GreenLossRate, 1);
            TextSeconds.Colour = IcoTimer.Colour = TimeLeft.Fill.Colour = new Colour(1, 1 - greenLost, 1 - greenLost / GreenLossRate);
            yield return Wait.NextFrame;
        }
    }

    private static void ConvertirTiempo(Text text, float seconds) =>
        text.SetTime((int)Math.Round(Math.Max(seconds, 0) * 100.0, MidpointRounding.AwayFromZero));

    /// <summary>Where something is that has travelled this far back and forth between 0 and <paramref name="span"/>.</summary>
    private static float ToAndFro(float travelled, float span) => span - Math.Abs(Maths.Wrap(travelled, 2 * span) - span);
}
