namespace Torvello.Tests;

public sealed class SaveTroubleToastTests : WorldTest
{
    [Theory]
    [InlineData(eLanguague.En, "Progress cannot be saved for now")]
    [InlineData(eLanguague.Zh, "暂时无法保存进度")]
    public void ThePlayerIsToldOnceARunThatProgressCannotBeSaved(eLanguague language, string notice)
    {
        var world = Watch(MenuVisit.Start(language, setup: new() { DataFolder = Folder }));
        var fullDisk = Path.Combine(Folder, Preferences.FileName + ".tmp");
        HashSet<QRVToast> toasts = [];

        FillTheDisk();
        PlayUntil(() => toasts.Count > 0);
        Assert.Equal(notice, toasts.Single().Object.GetBelow<Text>()!.Value);

        File.Delete(fullDisk);
        PlayUntil(() => !world.Preferences.CannotSave);
        FillTheDisk();
        PlayUntil(() => world.Preferences.CannotSave);
        world.RunUntil(Look, seconds: 5);
        Assert.Single(toasts);

        // While no copy of the save is being written: a look away waits for the disk.
        void FillTheDisk()
        {
            world.SetFocus(false);
            File.CreateSymbolicLink(fullDisk, "/dev/full");
            world.SetFocus(true);
        }

        void PlayUntil(Func<bool> condition)
        {
            MyStore.Instance.GiveCoins(10, eCurrency.coin1);
            Assert.True(world.RunUntil(() => Look() || condition()));
        }

        bool Look()
        {
            toasts.UnionWith(world.All<QRVToast>());
            return false;
        }
    }
}
