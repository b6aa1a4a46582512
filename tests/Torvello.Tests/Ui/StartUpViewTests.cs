/*
 * The start-up view is taken from an open promotion, through the policy panel over it, to its own
 * removal once the promotion is closed.
 */
using Torvello.Content;

namespace Torvello.Tests;

public sealed class StartUpViewTests : BareScreensTest
{
    [Fact]
    public void ThePolicyHoldsThePromotionOpenUntilItIsClosed()
    {
        var view = World.Spawn(LoadingScreens.StartUpView()).Require<LoadingView>();
        World.RunFrames(1);
        var barHome = view.LoadingGo.Transform.LocalPosition;
        view.Pictures["Second"] = Icons.Star;
        // Names are split at the semicolon, so the picture registered for "Second" belongs to the
        // game at index 1.
        view.GamesInCrossPromotion = "First;Second";
        view.ShowPromotion();
        Assert.Same(Icons.Star, view.Games[1].Picture.Picture);

        World.Press("btnPolicy");
        // The same call is made twice: under the open policy it must change nothing, and after
        // Escape it lets the view go.
        view.CheckCrossPromotionClosed();
        Assert.True(view.Promotion.Active);
        Assert.Contains(view.InfoPolicy.ShownTexts(), text => text.StartsWith("Your settings", StringComparison.Ordinal));

        World.Tap(Key.Escape);
        Assert.Equal((false, false, true), (view.InfoPolicy.Active, view.Promotion.Active, view.SlashGo.Active));
        Assert.True(Vector3.Distance(barHome, view.LoadingGo.Transform.LocalPosition) < 0.01f);

        view.CheckCrossPromotionClosed();
        World.RunFrames(1);
        Assert.False(view.IsAlive());
    }
}
