namespace Torvello.Gameplay.Promo;

/// <summary>How a notice looks in one store channel. Margins and the pictures' sizes are pixels of the kit's canvas.</summary>
/// <param name="content">The key of the notice's text.</param>
public sealed record QRVPanelConfig(string content, Picture close, Picture panel, int top, int bottom, int right, int left, QRVWordColor color);
