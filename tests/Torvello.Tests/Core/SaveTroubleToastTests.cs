/*
 * Plays a run on a disk that is switched between full and free, and checks that the notice of
 * unsaved progress comes once. PlayUntil gives coins and runs the world until its condition holds,
 * while Look gathers toasts into one set.
 */
namespace Torvello.Tests;

public sealed class SaveTroubleToastTests : WorldTest
{
    [Theory]
    [InlineData(eLanguague.En, "Progress cannot be saved for now")]
    [InlineData(eLanguague.Zh, "暂时无法保存进度")]
    public void ThePlayerIsToldOnceARunThatProgressCannotBeSaved(eLanguague language, string notice)
    {
        var disk = new FullDisk { IsFull = false };
        var world = Watch(MenuVisit.Start(language, setup: new() { DataFolder = Folder, Disk = disk }));
        HashSet<QRVToast> toasts = [];

        disk.IsFull = true;
        PlayUntil(() => toasts.Count > 0);
        Assert.Equal(notice, toasts.Single().Object.GetBelow<Text>()!.Value);

        disk.IsFull = false;
        // The trouble must be seen to end before the disk fills again, or there would be no second
        // one to keep quiet about.
        PlayUntil(() => !world.Preferences.CannotSave);
        disk.IsFull = true;
        PlayUntil(() => world.Preferences.CannotSave);
        world.RunUntil(Look, seconds: 5);
        Assert.Single(toasts);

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
