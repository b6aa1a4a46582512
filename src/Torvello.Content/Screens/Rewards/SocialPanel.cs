using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The dealer's way to the quests, with the time of the one that ends first, and to the achievements and leaderboards.</summary>
internal static class SocialPanel
{
    private const float Height = 0.86f, QuestsWidth = 2.3f;

    /// <summary>Its origin is the middle of its left edge.</summary>
    public static SceneObject Build() => Node("social",
            Button("btnQuest", "lbl_quest_title", QuestsWidth, ButtonLook.Neutral, Icons.Quest, Height).At(QuestsWidth / 2, 0).Keep(out SceneObject quests),
            Remaining().At(QuestsWidth / 2 - 0.1f, -0.55f),
            Node("service",
                Square("btnAchievements", Icons.Trophy).At(QuestsWidth + 0.65f, 0).Keep(out SceneObject achievements),
                Square("btnLeaderBoard", Icons.Podium).At(QuestsWidth + 1.8f, 0).Keep(out SceneObject boards)).Keep(out SceneObject service))
        .With(new GuiSocial { BtnQuest = quests, BtnAchievements = achievements, BtnLeaderBoard = boards, GPG = service });

    private static SceneObject Square(string name, Picture icon) => Tile(name, 1, Height, ButtonLook.Neutral, Theme.Slant, Icon(icon, 0.52f, Theme.Gold));

    private static SceneObject Remaining()
    {
        var tag = Ribbon(1.5f, 0.36f, Theme.Gain).With(
            Icon(Icons.Clock, 0.26f, Theme.Night).At(-0.52f, 0),
            Literal("", Theme.Body.Sized(0.24f).In(Theme.Night), 1).At(0.16f, 0).Keep(out Text time));
        return Node("remaining", tag).With(new GuiQuestRemaining { Content = tag, ExpirationTime = time });
    }
}
