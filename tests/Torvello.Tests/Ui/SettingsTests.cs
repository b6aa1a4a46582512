/*
 * Settings are changed through the menu's buttons, then looked for in the preferences, on the
 * screens and in a second start of the game. `InSettings` opens the settings screen for tests that
 * need one world. Tests about the next start run two worlds in turn on the same `Folder`, so the
 * choice can reach the second only through what the first stored there.
 */
using Torvello.Content;

namespace Torvello.Tests;

public sealed class SettingsTests : WorldTest
{
    [Fact]
    public void EachSwitchIsStoredAtOnceAndBackReturnsToTheShowroom()
    {
        var world = InSettings();
        var screen = world.Require<GuiConfiguration>();
        var switches = new[] { (screen.Sound, "Sound"), (screen.Music, "Music"), (screen.Vibration, "Vibration"), (screen.Arrows, "Controls") };
        foreach (var (button, key) in switches)
        {
            Assert.True(button.On.Active, key);
            world.Press(button.Button.Name);
            // The default of -1 tells a key that was not written from a stored 0. The key stands
            // on both sides so that a failure names the switch.
            Assert.Equal((key, 0, true), (key, world.Preferences.GetInt(key, -1), button.Off.Active));
        }

        world.Press("btnPrivacy");
        Assert.False(world.CanPress(screen.BtnGarage));
        world.Press("btnOk");
        world.Press("btnBack");
        Assert.Equal(["GuiCarSelection"], world.OpenScreens());
        Assert.True(world.Require<GuiCarPosition>().Camera.Enabled);
    }

    [Theory]
    [InlineData("btnOk", eLanguague.Zh, "隐私说明")]
    [InlineData("btnClose", eLanguague.En, "PRIVACY")]
    public void ALanguageShowsAtOnceAndIsKeptOnlyByOk(string button, eLanguague kept, string title)
    {
        var world = InSettings();
        var screen = world.Require<GuiConfiguration>();
        // The privacy panel is opened and closed in English first, so its title has to change on a
        // panel that was already shown.
        Array.ForEach(["btnPrivacy", "btnOk", "btnLanguage", "btnZh"], name => world.Press(name));
        Assert.Contains("设置", screen.Object.ShownTexts());

        world.Press(button);
        world.Press("btnPrivacy");

        Assert.Equal(kept, Configuration.Instance.getLanguague());
        Assert.Contains(title, screen.YSmianban.ShownTexts());
    }

    [Theory]
    [InlineData(eLanguague.Zh, "btnEn", eLanguague.En, "GARAGE")]
    [InlineData(eLanguague.En, "btnZh", eLanguague.Zh, "车库")]
    public void ALanguagePickedInTheSettingsIsTheLanguageOfTheNextStart(eLanguague before, string button, eLanguague picked, string garage)
    {
        // This world must be disposed before the next one starts on its folder. `Watch` has listed
        // it too, so it is disposed again at the end of the test and has to bear that.
        using (var first = Watch(MenuVisit.Start(before, setup: new() { DataFolder = Folder })))
        {
            Array.ForEach(["btnSettings", "btnLanguage", button, "btnOk"], name => first.Press(name));
        }

        // No language is passed here, so the one found must come from the folder.
        var world = Watch(TorvelloGame.Start(new() { DataFolder = Folder }));
        world.WaitForScreen(nameof(GuiCarSelection));
        Assert.Equal(picked, Configuration.Instance.getLanguague());
        Assert.Contains(garage, world.Button("btnGarage")!.ShownTexts());
    }

    [Theory]
    [InlineData("btnMusic", true, false)]
    [InlineData("btnSound", false, true)]
    public void SoundOrMusicSwitchedOffAloneInTheSettingsIsSoAtTheNextStart(string button, bool sound, bool music)
    {
        using (var first = Watch(MenuVisit.Start(setup: new() { DataFolder = Folder })))
        {
            Array.ForEach(["btnSettings", button], name => first.Press(name));
        }

        var world = Watch(TorvelloGame.Start(new() { DataFolder = Folder }));
        world.WaitForScreen(nameof(GuiCarSelection));
        // One switch governs two channels, effects and interface, while music has its own.
        Assert.Equal(new MixerSnapshot(Effects: sound ? 1 : 0, Interface: sound ? 1 : 0, Music: music ? 1 : 0), world.Audio.Volumes);
        world.Press("btnSettings");
        world.WaitForScreen(nameof(GuiConfiguration));
        var screen = world.Require<GuiConfiguration>();
        Assert.Equal((sound, music), (screen.Sound.On.Active, screen.Music.On.Active));
    }

    private World InSettings()
    {
        var world = Watch(MenuVisit.Start());
        world.Press("btnSettings");
        world.WaitForScreen(nameof(GuiConfiguration));
        return world;
    }
}
