/*
 * Picks the closing words from the mission's result and the car's damage, colours them, shows the
 * matching container and plays the banner's clip.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The words that sweep across the screen when a mission ends.</summary>
public sealed record MissionVerdict(Animator Banner, Text TextState, SceneObject ContainerWin, SceneObject ContainerLose, Colour Won, Colour Lost)
{
    public const string Clip = "TextMissionComplete";

    public void Show(Mission mission, CarCollision car)
    {
        var texts = Configuration.Instance;
        // The order of the cases matters: a race lost with damage at 1 says wrecked, not race
        // lost, and a race reaches its place only if it was not lost.
        TextState.Value = mission switch
        {
            { Lost: true } when car.CollidedFactor == 1 => texts.GetLanguageValue("lbl_wrecked"),
            MissionRace { Lost: true } => texts.GetLanguageValue("lbl_race_lost_min"),
            { Lost: true } => texts.GetLanguageValue("lbl_timeisup"),
            MissionRace race => Figures.Ordinal(race.getPlayerPosition()),
            _ => texts.GetLanguageValue("lbl_good_work"),
        };
        TextState.Colour = mission.Lost ? Lost : Won;
        (ContainerWin.Active, ContainerLose.Active) = (!mission.Lost, mission.Lost);
        Banner.Object.Active = true;
        Banner.Play(Clip);
    }
}
