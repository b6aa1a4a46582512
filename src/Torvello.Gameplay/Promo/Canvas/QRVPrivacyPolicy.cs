namespace Torvello.Gameplay.Promo;

/// <summary>The privacy notice, whose text is seen through a window in its panel.</summary>
public sealed class QRVPrivacyPolicy : QRVPanel
{
    public required Group maskView { get; init; }

    protected override void PlaceText(Vector2 min, Vector2 max)
    {
        base.PlaceText(min, max);
        maskView.Clip = (min, max);
    }
}
