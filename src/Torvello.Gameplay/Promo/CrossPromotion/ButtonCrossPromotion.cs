/*
 * Runs one loop from OnStart that first polls CrossPromotionInformation until its list is filled,
 * then changes the picture at each turn. onNextAdReady copies the list, shows the button and
 * starts the slide, whose routine picks the first entry. A press opens the current entry, takes it
 * out of the shared list and moves on to the next. Once no entry is left, onAdListEmpty hides the
 * button and lets the loop end.
 */
namespace Torvello.Gameplay.Promo;

/// <summary>A menu button that shows another promoted game every ten seconds, and opens its page. It hides while there is none.</summary>
public sealed class ButtonCrossPromotion : Gui
{
    private const float TimeBetweenAds = 10;
    private const float SlideSpeed = 3;
    private const float SlideMargin = 0.015f;

    private List<CrossPromotionAd> _adList = [];
    private CrossPromotionAd? _actualAd;
    private bool _initiated;
    private bool _showCrossPromotion = true;

    public required Sprite Image { get; init; }
    public required SceneObject Button { get; init; }

    /// <summary>The local height to which the button's parent slides.</summary>
    public required float YPosition { get; init; }

    public override void pressButton(SceneObject button)
    {
        if (button == Button && _actualAd is not null)
        {
            World.OpenLink(_actualAd.url);
            // The list handed back is the shared one itself, no longer the copy made in
            // onNextAdReady. Without an instance it is empty, so changeAd hides the button.
            _adList = CrossPromotionInformation.Instance?.removeAd(_actualAd) ?? [];
            changeAd();
        }
    }

    public IEnumerable<Wait> SetNextAd()
    {
        while (_showCrossPromotion)
        {
            if (_initiated)
            {
                changeAd();
            }
            else
            {
                onNextAdReady();
            }
            yield return Wait.Seconds(TimeBetweenAds);
        }
    }

    public void onNextAdReady()
    {
        if (CrossPromotionInformation.Instance is { Initiated: true } shared)
        {
            (_initiated, _showCrossPromotion, _adList, Button.Active) = (true, true, [.. shared.AdList], true);
            Run(activeButton());
        }
    }

    public IEnumerable<Wait> activeButton()
    {
        changeAd();
        var carrier = Button.Parent!.Transform;
        while (Button.Transform.LocalPosition.Y <= YPosition - SlideMargin)
        {
            carrier.LocalPosition = Maths.Lerp(carrier.LocalPosition, carrier.LocalPosition with { Y = YPosition }, SlideSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    public void changeAd()
    {
        // The button's own list only decides whether to go on; the entry comes from the shared
        // list, whose Index advances with each call.
        _actualAd = _adList.Count == 0 ? null : CrossPromotionInformation.Instance?.changeAd();
        if (_actualAd is null)
        {
            onAdListEmpty();
        }
        Image.Picture = _actualAd?.sprite ?? Image.Picture;
    }

    public void onAdListEmpty() => (_initiated, _showCrossPromotion, Button.Active) = (false, false, false);

    protected override void OnStart()
    {
        Button.Active = false;
        Run(SetNextAd());
    }
}
