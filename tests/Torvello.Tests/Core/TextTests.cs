/*
 * Checks the caption tables against what the game asks of them: language choice, wrapping, keys in
 * use, doubled keys, glyphs and stray Chinese in English texts. The test for missing keys joins
 * three sources and takes Keys away from them: the built screens, the literals that KeyLiteral
 * finds in the source files, and a list of names put together from parts.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Torvello.Content;

namespace Torvello.Tests;

public sealed partial class TextTests : WorldTest
{
    private static readonly HashSet<string> Keys = [.. TextTables.Captions.Select(caption => caption.Key)];

    /// <summary>
    /// No choice and Ru both give the Chinese text, while Max gives the English one just as En
    /// does.
    /// </summary>
    [Theory]
    [InlineData(null, "任务失败")]
    [InlineData(eLanguague.En, "Mission Failed")]
    [InlineData(eLanguague.Ru, "任务失败")]
    [InlineData(eLanguague.Max, "Mission Failed")]
    public void OnlyTheChoiceOfEnglishGivesEnglishAndAMissingKeyFails(eLanguague? choice, string expected)
    {
        EmptyWorld();
        if (choice is { } language)
        {
            Configuration.Instance.setLanguague(language);
        }
        Assert.Equal(expected, Configuration.Instance.GetLanguageValue("lbl_mission_failed"));
        Assert.Throws<KeyNotFoundException>(() => Configuration.Instance.GetLanguageValue("no such key"));
    }

    /// <summary>
    /// The rows fit a limit that is a position in the whole text and moves on by the width at each
    /// break. With 15, "checkpoints" ends at 21 and breaks, the limit becomes 30, "before" ends at
    /// 28 and fits, and "time" ends at 33 and breaks. So a line may be longer than the width.
    /// Ending exactly at the limit is no break, and -1 breaks nothing.
    /// </summary>
    [Theory]
    [InlineData("Reach all checkpoints before time runs out!", 15, "Reach all\ncheckpoints before\ntime runs out!")]
    [InlineData("Please, watch the whole video to get the reward!", 25, "Please, watch the whole\nvideo to get the reward!")]
    [InlineData("Congratulations you got", 10, "\nCongratulations you\ngot")]
    [InlineData("a  b", 3, "a \nb")]
    [InlineData("任务失败", 3, "\n任务失败")]
    [InlineData("a b c", 5, "a b c")]
    [InlineData("a b c", -1, "a b c")]
    public void WrappingCountsAgainstALimitThatRunsOn(string text, int width, string expected)
    {
        EmptyWorld();
        Assert.Equal(expected, Configuration.Instance.DividirTexto(text, width));
    }

    [Fact]
    public void EveryKeyThatTheSourcesOrTheScreensAskForHasBothTexts()
    {
        var world = Watch(TorvelloGame.Start(new() { Developer = true }));
        Assert.True(world.RunUntil(() => world.Scene.Name == nameof(eScene.SceneMenu)));
        var onScreens = PrefabsList.Instance.Gui.SelectMany(screen => screen.Build().AllBelow<LanguageText>()).Select(text => text.Id);
        var inSources = Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(Path.GetDirectoryName(file)) != "Tables")
            .SelectMany(file => KeyLiteral().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups["key"].Value)
            .ToList();
        // KeyLiteral passes over stems, so keys joined from parts are spelled out here; a new
        // quest or achievement is checked only once its ending is added.
        string[] quests = ["5gear", "carmaggedon", "drift", "furyroad", "hanghigh", "highspeed", "longride", "pandemonium", "ramp"];
        string[] achievements = ["carsmasher", "carwreck", "driftking", "drowned", "firstmission", "flawlessmission"];
        string[] composed =
        [
            "lbl_quest_failed",
            .. quests.SelectMany(quest => new[] { "lbl_quest_name_" + quest, "lbl_quest_desc_" + quest }),
            .. achievements.SelectMany(id => new[] { "Achievement_Name_" + id, "Achievement_Description_" + id }),
        ];

        // Shows that the search found the sources at all. This key has none of the prefixes, so it
        // can only come from a GetLanguageValue call.
        Assert.Contains("loading", inSources);
        string[] missing = [.. onScreens.Concat(inSources).Concat(composed).Where(key => key.Length > 0).Except(Keys)];
        Assert.True(missing.Length == 0, $"No text for: {string.Join(", ", missing)}");
    }

    [Fact]
    public void NoKeyIsGivenTwiceAndEveryCharacterHasAGlyph()
    {
        Assert.Empty(TextTables.Captions.CountBy(caption => caption.Key).Where(count => count.Value > 1).Select(count => count.Key));

        // Runes go by code point, so a character stored as two chars is looked up whole.
        var characters = TextTables.Captions.SelectMany(caption => (caption.English + caption.Chinese).EnumerateRunes()).Distinct();
        Assert.DoesNotContain(characters, character => character.Value != '\n' && !Font.Bold.GlyphOf(character.Value).Exists);
    }

    [Fact]
    public void NoEnglishTextIsInChinese() => Assert.DoesNotContain(TextTables.Captions, caption => Regex.IsMatch(caption.English, @"\p{IsCJKUnifiedIdeographs}"));

    [Theory]
    [InlineData(eLanguague.En, "2nd")]
    [InlineData(eLanguague.Zh, "第二位")]
    public void ARacePlaceIsNamedOnce(eLanguague language, string expected)
    {
        EmptyWorld();
        Configuration.Instance.setLanguague(language);
        Assert.Equal(expected, Figures.Ordinal(2));
    }

    /// <summary>
    /// The compiler fills in this file's path at the call, so the folder is found whatever the
    /// working directory is.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../../src", Path.GetDirectoryName(thisFile)!);

    // A literal that is handed to the lookup or has one of the keys' prefixes. One that is followed by a plus is only a stem.
    [GeneratedRegex("""(GetLanguageValue\("(?<key>\w+)"|"(?<key>(lbl|txt|btn|tut|text)_\w+)")(?! \+)""")]
    private static partial Regex KeyLiteral();
}
