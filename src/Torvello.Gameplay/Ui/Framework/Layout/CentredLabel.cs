namespace Torvello.Gameplay.Ui;

/// <summary>Keeps a left-aligned text and the icon before it centred on their parent, however long the text is.</summary>
public sealed class CentredLabel(Text text) : Component
{
    protected override void OnLateFrame()
    {
        float right = text.Transform.LocalPosition.X + text.Layout.Extent.X;
        Transform.LocalPosition = Transform.LocalPosition with { X = -right / 2 };
    }
}
