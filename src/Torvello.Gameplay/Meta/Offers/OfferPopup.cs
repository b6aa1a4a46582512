namespace Torvello.Gameplay.Meta;

/// <summary>A popup that offers one pack, to take or to leave.</summary>
public abstract class OfferPopup : Gui
{
    /// <summary>Stands where a price would.</summary>
    public const string NoPrice = "-";

    public required SceneObject BtnBuy { get; init; }
    public required SceneObject BtnClose { get; init; }

    /// <summary>How much larger the screen camera's view is than the one that screens are laid out for.</summary>
    public static float ScreenScale => GuiManager.Instance.GuiCamera.HalfHeight / EdgeAnchor.DesignHalfSize.Y;

    /// <summary>Two fingers lifted in one frame must not both act on a popup that is only removed at its end.</summary>
    protected override bool TakesTouches => !IsClosed;

    protected bool IsClosed { get; private set; }

    public override void pressButton(SceneObject button)
    {
        if (button == BtnBuy)
        {
            Buy();
        }
        else if (button == BtnClose)
        {
            Decline();
        }
    }

    public override void Close()
    {
        IsClosed = GuiManager.Instance.getIsFrontGui(Object);
        base.Close();
    }

    protected abstract void Buy();

    protected virtual void Decline() => Close();

    protected override void OnStart() => Transform.LocalScale *= ScreenScale;
}
