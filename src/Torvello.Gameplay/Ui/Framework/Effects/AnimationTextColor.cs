namespace Torvello.Gameplay.Ui;

/// <summary>Gives its object's text a colour that an animation drives.</summary>
public sealed class AnimationTextColor : Component
{
    public Colour TextColor { get; set; } = Colour.White;

    protected override void OnFrame() => Object.Require<Text>().Colour = TextColor;
}
