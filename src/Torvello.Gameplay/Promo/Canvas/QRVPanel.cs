using static Torvello.Gameplay.Promo.QRVType.Channel;

namespace Torvello.Gameplay.Promo;

/// <summary>A notice on the kit's canvas, dressed for the store channel.</summary>
public abstract class QRVPanel : Component
{
    private const float LandscapeShare = 0.85f;
    private const float PortraitShare = 0.8f;

    private static readonly QRVType.Channel[] ChannelsOfConfigs = [HUAWEI, XIAOMI, VIVO, OPPO, P_4399];

    /// <summary>For HUAWEI, XIAOMI, VIVO, OPPO and P_4399, in this order.</summary>
    public required IReadOnlyList<QRVPanelConfig> configs { get; init; }

    /// <summary>The look in use; the template's own serves the other channels.</summary>
    public required QRVPanelConfig config { get; set; }

    public required Text content { get; init; }
    public required Sprite panel { get; init; }
    public required Sprite close { get; init; }

    public void Adapt()
    {
        config = configs.ElementAtOrDefault(Array.IndexOf(ChannelsOfConfigs, QRVGlobal.GetChannel())) ?? config;
        ShowAtOwnSize(panel, config.panel);
        ShowAtOwnSize(close, config.close);
        var canvas = World.Require<QRVTools>().Size;
        float growth = canvas.Y < canvas.X ? canvas.Y * LandscapeShare / panel.Size.Y : canvas.X * PortraitShare / panel.Size.X;
        panel.Transform.LocalScale = new(Math.Max(growth, 1));
        content.Colour = config.color == QRVWordColor.BLACK ? Colour.Black : Colour.White;
        content.Value = Configuration.Instance.GetLanguageValue(config.content);

        var min = new Vector2(config.left, config.bottom) / QRVTools.PixelsPerUnit - panel.Size / 2;
        var max = panel.Size / 2 - new Vector2(config.right, config.top) / QRVTools.PixelsPerUnit;
        content.Box = max - min;
        PlaceText(min, max);
    }

    public void ClosePanel()
    {
        World.Log.Debug("ccc");
        Object.Active = false;
    }

    /// <summary>Puts the text, which is aligned to its left edge, into a rectangle of the panel.</summary>
    protected virtual void PlaceText(Vector2 min, Vector2 max) => content.Transform.LocalPosition = new(min.X, (min.Y + max.Y) / 2, 0);

    // On every showing, as the language may have changed since the last.
    protected override void OnActivate() => Adapt();

    private static void ShowAtOwnSize(Sprite sprite, Picture picture) =>
        (sprite.Picture, sprite.Size) = (picture, new Vector2(picture.Width, picture.Height) / QRVTools.PixelsPerUnit);
}
