/*
 * Stages screens that need something a plain menu world lacks: an ad channel, a picture host or a
 * disk that fills up. Each staging method starts its world with a WorldSetup that supplies the
 * difference, then brings it to the moment to be pictured. Take passes these methods to
 * ShootScreen, which calls them once per language, lets the returned world settle, shoots it and
 * disposes it. A staging method must therefore return a live world, and anything it borrows, such
 * as a data folder, must last until ShootScreen is done.
 */
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Pictures of what only a build with a store channel or a picture host shows.</summary>
public static class PromoShots
{
    public static void Take(Studio studio)
    {
        // The language is read inside the action, after the world has started, so it is that of
        // the world being pictured.
        ShootKit("QRVToast", QRVType.Channel.OPPO, _ => QRVGlobal.ShowToast(
            Configuration.Instance.getLanguague() == eLanguague.En ? "Advertisement request failed" : "广告加载失败"));
        // Each language gets its own subfolder, so the second drive does not load what the first
        // one saved. The root is deleted once ShootScreen has returned, by which time both worlds
        // are disposed.
        var drives = Directory.CreateTempSubdirectory("torvello-full-");
        try
        {
            // Staging returns as soon as the toast exists, so 0.6 seconds, not the default 1.5,
            // decides how far in it is pictured.
            studio.ShootScreen("SaveTroubleToast", language => FullDiskInADrive(language, drives.CreateSubdirectory($"{language}").FullName), settle: 0.6f);
        }
        finally
        {
            drives.Delete(recursive: true);
        }
        ShootKit("QRVPrivacyPolicy", QRVType.Channel.NONE, world => world.Require<QRVTools>().ShowPrivacyPolicy());
        ShootKit("QRVAgeAppropriate", QRVType.Channel.HUAWEI, world => world.Require<QRVTools>().ShowAgeAppropriateTips());
        ShootKit("QRVTestAds", QRVType.Channel.OPPO, _ => QRVGlobal.StartAds().CallAds("nat"));
        ShootKit("QRVTestAds-banner", QRVType.Channel.OPPO, _ => QRVGlobal.StartAds().CallRefreshBanner("ban", show: true).CallAds("flo"));
        studio.ShootScreen("GuiShowAds", language => Prompt(MenuVisit.Start(language, setup: InChannel(QRVType.Channel.OPPO))));
        // With the second that Bubbles itself runs, the picture comes 12 seconds after the bubbles
        // appear.
        studio.ShootScreen("CrossPromotion-docked", language => Bubbles(language, pressed: 0), settle: 11);
        // Three taps take 3 × 2.5 = 7.5 seconds; the second in Bubbles and the 1.5 of settling
        // bring the picture to 10.
        studio.ShootScreen("CrossPromotion", language => Bubbles(language, pressed: 3));

        void ShootKit(string name, QRVType.Channel channel, Action<World> open) => studio.ShootScreen(name, language =>
        {
            var world = MenuVisit.Start(language, setup: InChannel(channel));
            open(world);
            return world;
        });
    }

    /// <summary>
    /// The "with" copy changes the channel alone and keeps the other ad kit settings at their
    /// defaults.
    /// </summary>
    private static WorldSetup InChannel(QRVType.Channel channel) =>
        new() { Services = [new BuildSettings { AdKit = new BuildSettings().AdKit with { channel = channel } }] };

    private static World Prompt(World world)
    {
        Configuration.Instance.SetControlSelectionShowed();
        GuiManager.Instance.LoadScene(eScene.SceneInGame);
        world.Await(() => world.Find<GuiShowAds>() is not null, "Free ride did not start");
        // Zeroing the countdown after the green light makes the prompt due while ShootScreen lets
        // the world settle.
        world.WaitForGreen().Require<GuiShowAds>().TimeToShowAds = 0;
        return world;
    }

    /// <summary>A drive in free ride whose data folder, one of the caller's, fills up under way, just as the toast comes in.</summary>
    private static World FullDiskInADrive(eLanguague language, string folder)
    {
        // The disk starts with room, so the world can start and the drive begin. It is filled only
        // after the green light, and the coins given next change what the game has to save.
        var disk = new FullDisk { IsFull = false };
        var world = MenuVisit.Start(language, setup: new() { DataFolder = folder, Disk = disk });
        try
        {
            Configuration.Instance.SetControlSelectionShowed();
            GuiManager.Instance.LoadScene(eScene.SceneInGame);
            world.Await(() => world.Find<Game>()?.CarController is not null, "Free ride did not start");
            world.WaitForGreen().RunSeconds(1);
            disk.IsFull = true;
            MyStore.Instance.GiveCoins(100, eCurrency.coin1);
            world.Await(() => world.Find<QRVToast>() is not null, "The toast did not come");
            return world;
        }
        catch
        {
            // Quit before the folder goes, or a last save could land in it as it is removed.
            world.Dispose();
            // Only a failed staging disposes the world here; on success the caller receives it
            // alive and disposes it.
            throw;
        }
    }

    private static World Bubbles(eLanguague language, int pressed)
    {
        // The server stops when this method returns, so what the bubbles show has to be fetched
        // before then. A path ending in "1.png" gets the puzzle icon and any other path the ball,
        // which makes the two kinds easy to tell apart.
        using var server = new LoopbackServer { Answer = path => WebAnswer.Of(GameIcon(path.EndsWith("1.png", StringComparison.Ordinal))) };
        var world = MenuVisit.Start(language, setup: new() { Http = server.Handler, Services = [new BuildSettings { CrossPromotionHost = server.Address }] });
        // The bubbles are spawned only once the promotion data has been read from the loopback
        // server.
        world.AwaitWeb(() => CrossPromotionInformation.Instance is { Initiated: true });
        world.Spawn(CrossPromotionScreens.Bubbles().At(0, GuiManager.CameraPosition.Y, -3));
        for (int i = 0; i < pressed; i++)
        {
            world.RunSeconds(2.5f);
            // The last bubble is looked up again in each round, after 2.5 seconds, so a tap goes
            // to whichever is last at that moment.
            world.Tap(world.PointOf(world.All<AdBubbleEventHandler>().Last().Object));
        }

        world.RunSeconds(1);
        return world;
    }

    /// <summary>
    /// Shapes are placed on a 24-unit square, drawn 256 pixels wide. The puzzle's tiles are 5.6
    /// wide and start at 6 and 12.4, which leaves a gap of 0.8 and equal margins of 6, since 12.4 +
    /// 5.6 = 18.
    /// </summary>
    private static Picture GameIcon(bool puzzle) => VectorPen.Draw(256, puzzle
        ? pen => pen.Fill(VectorPen.Box(0, 0, 24, 24, 0), Colour.Hex(0xB04AE0), Colour.Hex(0x4A22A8))
            .Fill(VectorPen.Box(6, 6, 5.6f, 5.6f), Theme.Gold).Fill(VectorPen.Box(12.4f, 6, 5.6f, 5.6f), Theme.Sky)
            .Fill(VectorPen.Box(6, 12.4f, 5.6f, 5.6f), Theme.Gain).Fill(VectorPen.Star(15.2f, 15.4f, 5, 3.4f, 1.6f))
        : pen => pen.Fill(VectorPen.Box(0, 0, 24, 24, 0), Colour.Hex(0x3DDC84), Colour.Hex(0x0F6338))
            .Fill(VectorPen.Circle(12, 12, 7), Colour.White, Theme.Silver).Fill(VectorPen.Star(12, 12, 5, 3.2f), Theme.Navy)
            .Stroke("M12 9V5.4M14.9 11L18.3 10M13.8 14.5L15.9 17.3M10.2 14.5L8.1 17.3M9.1 11L5.7 10", 0.6f, Theme.Navy));
}
