/*
 * Two broad checks cover the screens: that captions stay legible, and that menu buttons can be
 * reached. The first builds the templates in the catalogue without spawning them and compares the
 * laid-out size of the text with its nominal size. The second walks through the menus in a narrow
 * and a wide window.
 */
using Torvello.Content;

namespace Torvello.Tests;

public sealed class ScreenTemplateTests : BareScreensTest
{
    private const float SmallestLegibleEm = 0.14f;

    /// <summary>Screens are only built here, because many need a mission to start; the pictures show them at work.</summary>
    [Theory]
    [InlineData(eLanguague.En)]
    [InlineData(eLanguague.Zh)]
    public void EveryTemplateBuildsWithLegibleCaptions(eLanguague language)
    {
        Configuration.Instance.setLanguague(language);
        List<string> faults = [];
        foreach (var template in ScreenCatalogue.All)
        {
            foreach (var caption in template.Build().AllBelow<LanguageText>().Where(caption => caption.Id != ""))
            {
                caption.ChangeLanguage();
                var text = caption.Object.Require<Text>();
                // The floor is half the nominal size but at least 0.14: text of 0.4 may shrink to
                // 0.2, text of 0.2 only to 0.14.
                if (text.Layout.Em < Math.Max(text.Size / 2, SmallestLegibleEm))
                {
                    faults.Add($"{template.Name}: \"{text.Value}\" shrinks from {text.Size} to {text.Layout.Em}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Equal(ScreenCatalogue.All.Count, ScreenCatalogue.All.DistinctBy(template => template.Name).Count());
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheMenusButtonsAreInReachInEveryShapeOfWindow(int width, int height)
    {
        var world = Watch(MenuVisit.Start(prepare: start => (start.Display.Width, start.Display.Height) = (width, height)));
        foreach (string way in (string[])["btnGarage", "btnSettings", "btnBack"])
        {
            world.RunSeconds(2);
            var buttons = world.All<ButtonEffect>().Select(effect => effect.Object).ToList();
            // `Assert.All` passes on an empty list, so the count is checked first.
            Assert.True(buttons.Count > 5);
            Assert.All(buttons, button => Assert.True(world.CanPress(button), button.ToString()));
            world.Press(way);
        }
    }
}
