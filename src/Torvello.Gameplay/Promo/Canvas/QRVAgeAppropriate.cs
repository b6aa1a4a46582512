namespace Torvello.Gameplay.Promo;

/// <summary>The age-rating notice.</summary>
public sealed class QRVAgeAppropriate : QRVPanel;
