/*
 * Builds a plain list of quests with two input boxes for reporting points by hand. UiQuest makes
 * its rows through QuestRow and places them under a parent scaled to 0.01, so its distances are in
 * hundredths of a unit. Each row enlarges its face by 100 to cancel that.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The developer's quest list. No button of the game opens it.</summary>
internal static class QuestTestScreen
{
    private const float UnitsPerPixel = 0.01f;

    public static SceneObject Build()
    {
        var rows = Node("rows").Scaled(UnitsPerPixel).At(0, -0.15f);
        var list = new UiQuest { Panel = rows, Row = QuestRow };
        var screen = Screen(
            Wallpaper(),
            InputBox("key", 5, 25, out var key).At(-5.9f, 4.3f),
            InputBox("points", 3, 9, out var points).At(-1.7f, 4.3f),
            ToolButton("btnReport", "Report key, points", 4, ButtonLook.Primary).At(2, 4.3f).With(new ActionButton(Report)),
            rows).With(list);
        // Added after the screen exists, because the handler needs the screen it is to destroy.
        return screen.With(ToolButton("btnClose", "Close", 2).At(7.4f, 4.3f).With(new ActionButton(() => GuiManager.Instance.DestroyGui(screen))));

        // The key and the points must be set first, since sumarPuntos takes no arguments and would
        // otherwise work with the earlier values.
        void Report()
        {
            list.setKey(key.Value);
            list.setPoints(points.Value);
            list.sumarPuntos();
        }
    }

    private static SceneObject QuestRow()
    {
        var face = Well(16.8f, 0.82f,
            Literal("", Theme.Body.Sized(0.3f).Left, 7).At(-8.2f, 0.17f).Keep(out Text name),
            Literal("", Theme.Small.Left, 7).At(-8.2f, -0.19f).Keep(out Text description),
            Literal("", Theme.Body.Sized(0.3f).Left).At(3.8f, 0).Keep(out Text state),
            ToolButton("btnClaim", "Claim", 1.8f, ButtonLook.Gain, 0.56f).At(7.3f, 0.03f).Keep(out SceneObject claim));
        // The event text also undoes the 0.01 scale, and its -50 comes to half a unit to the left.
        var row = new QuestContainer
        {
            Name = name,
            Description = description,
            State = state,
            ButtonClaim = claim,
            EventDescription = () => Literal("", Theme.Body.Sized(0.28f).Left).Scaled(1 / UnitsPerPixel).At(-50, 0),
        };
        // Wired last, because the handler belongs to the row, which itself needs the button.
        claim.Add(new ActionButton(row.claimReward));
        return Node("row", face.Scaled(1 / UnitsPerPixel)).With(row);
    }
}
