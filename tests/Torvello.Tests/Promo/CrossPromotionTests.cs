/*
 * Tests the cross-promotion from its downloads to what the player sees: the dealer's button, the
 * city's billboards and the bubbles that fly over the screen. The test server answers picture
 * requests and logs them, and links opened by a press are collected in Opened instead of reaching
 * a browser. PromotingDealer points the game at that server and returns once the list is ready.
 * The last test leaves the web out and checks the contacts reported by the bubbles' own physics.
 */
using Torvello.Content;

namespace Torvello.Tests;

public class CrossPromotionTests : WebTest
{
    private const string Pictures = "GET /gamesfiles/grimtallow/crosspromotion/";

    [Theory]
    [InlineData("cut off")]
    [InlineData("huge")]
    [InlineData("error")]
    [InlineData("garbage")]
    public void AnEntryWhosePictureFailsIsDroppedAndTheButtonGoesRoundTheRest(string fault)
    {
        Server.Answer = path => path.EndsWith("2.png", StringComparison.Ordinal) ? Spoiled(fault, SmallPicture) : SmallPicture;
        var world = PromotingDealer();
        // The whole sequence is compared, so the spoiled picture may be asked for twice and no
        // more before its entry is dropped.
        Assert.Equal([Pictures + "1.png", Pictures + "2.png", Pictures + "1.png", Pictures + "2.png", Pictures + "1.png"], Server.Requests);

        for (int press = 0; press < 3; press++)
        {
            world.Press("btnPromotion", patience: 15);
        }

        // After three presses the button is gone, and each press has led to the entry whose
        // picture arrived.
        Assert.Null(world.Button("btnPromotion"));
        Assert.Equal(Enumerable.Repeat("/store/apps/details?id=com.quendaworks.pazzelino", 3), Opened.Select(link => link.PathAndQuery));
    }

    [Fact]
    public void TheCitysBillboardsShowTheList()
    {
        Server.Answer = _ => SmallPicture;
        var world = PromotingDealer();
        GuiManager.Instance.LoadScene(eScene.SceneInGame);
        world.Await(() => world.Find<CartelerasManager>() is not null, "The city did not load");
        // The city is a new scene, so its own list has to be ready before the billboards can
        // change.
        world.AwaitWeb(() => CrossPromotionInformation.Instance is { Initiated: true });

        // A width of 8 tells the downloaded picture from the one that the billboards start with.
        world.Await(() => world.Require<CartelerasManager>().Material.Picture!.Width == 8, "The billboards kept their picture");
    }

    [Fact]
    public void OnlyWebAddressesAreFetchedOrOpened()
    {
        Server.Answer = _ => SmallPicture;
        string file = Path.Combine(Folder, "picture.png");
        // The file holds a valid picture, so it can be refused for its address alone and not for
        // its content.
        File.WriteAllBytes(file, SmallPicture.Body);
        var world = Dealer(new());
        var list = world.Spawn(new SceneObject("List").With(new CrossPromotionManager(), new CrossPromotionInformation())).Require<CrossPromotionManager>();

        // After the count come pairs of link and picture. The first pair has a picture on disk and
        // is dropped; the second has a web picture but a link that is no web address; the last
        // link has no picture.
        list.SetAds($"3#{Server.Address}#{new Uri(file)}#ssh://host/; rm -rf#{Server.Address}a.png#a lone link");
        list.GetNextAd(CrossPromotionInformation.Instance!.onNextAdReady);
        world.AwaitWeb(() => CrossPromotionInformation.Instance.Initiated);
        world.Press("btnPromotion", patience: 15);

        Assert.False(list.IsInitialized);
        Assert.Equal("a.png", Assert.Single(list.AdsList).imageFileName);
        // The button shows the remaining entry, but its ssh link must not be opened.
        Assert.Empty(Opened);
    }

    /// <summary>
    /// The package is the id in the query if there is one, else the digits after "id" in the path,
    /// else the name of the picture.
    /// </summary>
    [Theory]
    [InlineData("http://store/apps/details?x=1&id=a.b", "a.b")]
    [InlineData("http://store/id123", "123")]
    [InlineData("http://store/", "picture")]
    public void ThePackageIsCutFromTheLink(string link, string package) => Assert.Equal(package, new CrossPromotionAd(link, "picture").destinationPackage);

    [Fact]
    public void BubblesDockFlyBounceAndFadeWhileTheGameStandsStill()
    {
        Server.Answer = _ => SmallPicture;
        var world = PromotingDealer();
        // The bubbles must move by real time, as the game's clock stands still for the whole test.
        world.Clock.Scale = 0;
        var screen = world.Spawn(CrossPromotionScreens.Bubbles().At(0, GuiManager.CameraPosition.Y, -3)).Require<CrossPromotionController>();
        world.RunSeconds(1.2f);
        var first = world.Require<BubbleController>();
        Assert.Equal(screen.GetDockPositionFinal(), first.Transform.Position);

        world.Tap(new Vector2(1, 1));
        // The first tap on a docked bubble sends it flying and dims the screen; it must not open
        // the link yet.
        world.Tap(world.PointOf(first.Object));
        Assert.False(world.CanPress(world.Button("btnGarage")!), "The dimming lets presses through.");
        // The order matters: the speed must first turn negative on the way out and then positive
        // after the bounce.
        Assert.True(world.RunUntil(() => first.Velocity.X < 0) && world.RunUntil(() => first.Velocity.X > 0), "It did not come back from the far wall.");
        Assert.InRange(first.Transform.LocalPosition.X, -Theme.HalfWidth, 0);
        Assert.Empty(Opened);

        var second = world.All<BubbleController>().Last();
        world.Tap(world.PointOf(second.Object));
        world.RunSeconds(6);
        Assert.Equal((2, 0.6f), (screen.activeBubbleCount, screen.Background.Sprite.Colour.A));

        world.Tap(world.PointOf(first.Object));
        // The flying bubble opens its link on the first of these taps, and the second must not
        // open it again.
        world.Tap(world.PointOf(first.Object));
        // A tap beside the bubbles sends the remaining one back to its dock and lifts the dimming.
        world.Tap(new Vector2(1, 1));
        world.RunSeconds(1.2f);
        Assert.EndsWith("pazzelino", Assert.Single(Opened).Query);
        Assert.True(Assert.Single(world.All<BubbleController>()).docked);
        Assert.Equal(0, screen.Background.Sprite.Colour.A);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoBallsHearOfTheirContactOnceAndOfItsEnd(bool is3D)
    {
        var world = EmptyWorld();
        // The physics controller is initialised before the balls are spawned.
        world.Spawn(new SceneObject("Physics")).Add(new UnscaledPhysicsController()).Init();
        var (left, right) = (Ball(0), Ball(0.8f));

        world.RunFrames(3);
        // Switching off the collision of one ball must end the contact for both, and once only
        // although two frames follow.
        right.Object.Require<UnscaledPhysicsObject>().SetCollisionDisabled(true);
        world.RunFrames(2);

        // The normal points from the other ball towards the listener, so the left one hears -1 and
        // the right one 1.
        Assert.Equal(["enter -1", "stay", "stay", "exit"], left.Heard);
        Assert.Equal(["enter 1", "stay", "stay", "exit"], right.Heard);

        Ear Ball(float x) => world.Spawn(new SceneObject("Ball", new(x, 0, 0)).With(new UnscaledCollider(), new UnscaledPhysicsObject { Is3D = is3D })).Add(new Ear());
    }

    private World PromotingDealer()
    {
        var world = Dealer(new() { CrossPromotionHost = Server.Address });
        world.AwaitWeb(() => CrossPromotionInformation.Instance is { Initiated: true });
        return world;
    }

    private sealed class Ear : Component, IUnscaledCollisionListener
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Keeps just the sign of the normal, so the expected texts do not depend on its exact
        /// length.
        /// </summary>
        public void OnUnscaledCollisionEnter(UnscaledCollision contact) => Heard.Add($"enter {Math.Sign(contact.normal.X)}");

        public void OnUnscaledCollisionStay(UnscaledCollision contact) => Heard.Add("stay");

        public void OnUnscaledCollisionExit(UnscaledCollision contact) => Heard.Add("exit");
    }
}
