/*
 * Routes the panel's button presses to the quests, achievements and leaderboards screens, and
 * records the presses that are counted before it opens anything. The two service screens open by
 * class name through Open, the quests by type. Active decides whether the panel takes touches;
 * OnStart, loginCallback and Open all set it to true.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>The dealer's buttons to the quests, the achievements and the leaderboards.</summary>
public sealed class GuiSocial : TouchScreen
{
    public required SceneObject BtnQuest { get; init; }
    public required SceneObject BtnAchievements { get; init; }
    public required SceneObject BtnLeaderBoard { get; init; }
    public SceneObject? BtnShare { get; init; }

    /// <summary>Holds the buttons that need the games service.</summary>
    public required SceneObject GPG { get; init; }

    /// <summary>The panel takes touches.</summary>
    public bool Active { get; set; }

    protected override bool TakesTouches => Active;

    protected override PressRule Rule => new() { Reach = 50, HoldsShowroom = true };

    public override void pressButton(SceneObject button)
    {
        if (button == BtnLeaderBoard)
        {
            AnalyticsUtils.SendLeaderboardPressed();
            ShowLeaderboards();
        }
        else if (button == BtnAchievements)
        {
            AnalyticsUtils.SendAchievementPressed();
            ShowAchievements();
        }
        else if (button == BtnQuest)
        {
            ShowGuiQuests();
        }
        else if (button == BtnShare)
        {
            AnalyticsUtils.SendSharePressed();
        }
    }

    public void ShowGuiQuests() => GuiManager.Instance.AddGui<GuiQuests>();

    /// <summary>
    /// Goes straight to the callback with true, so the screen opens without a sign-in being asked
    /// for first.
    /// </summary>
    public void ShowLeaderboards() => showLeaderboardCallback(true);

    public void ShowAchievements() => showAchievementsCallback(true);

    public void loginCallback(bool signedIn) => Active = true;

    public void showLeaderboardCallback(bool show) => Open(nameof(GuiLeaderboards), show);

    public void showAchievementsCallback(bool show) => Open(nameof(GuiAchievements), show);

    protected override void OnStart()
    {
        // The service buttons are shown or hidden once, at the start; a later change of Main's
        // flag does not reach them.
        GPG.Active = Main.Instance.GPG;
        Active = true;
    }

    private void Open(string screen, bool show)
    {
        if (show)
        {
            GuiManager.Instance.AddGui(screen);
        }

        // Runs for either value of show, so a refusal opens no screen but still leaves the panel
        // taking touches.
        Active = true;
    }
}
