namespace Torvello.Gameplay.Ui;

/// <summary>A line of text to edit. A press on its object gives it the keyboard; a press anywhere else takes that away.</summary>
public sealed class TextField : TouchScreen
{
    private const double BlinkSeconds = 1;

    public required Text Text { get; init; }

    /// <summary>Blinks at the end of the text, which is aligned to the left.</summary>
    public required SceneObject Caret { get; init; }

    public int MaxLength { get; init; } = 25;
    public bool HasKeyboard { get; set; }

    public string Value
    {
        get => Text.Value;
        set => Text.Value = value[..Math.Min(value.Length, MaxLength)];
    }

    public override void pressButton(SceneObject button) { }

    protected override void OnPointerDown(Vector2 point) => HasKeyboard = Pick(point)?.Object == Object;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (HasKeyboard)
        {
            bool erases = World.Input.WasPressed(Key.Backspace) && Value != "";
            Value = (erases ? Value[..^1] : Value) + World.Input.Typed;
        }
        Caret.Active = HasKeyboard && Clock.RealTime % BlinkSeconds < BlinkSeconds / 2;
        Caret.Transform.LocalPosition = Text.Transform.LocalPosition + new Vector3(Text.Layout.End, 0);
    }
}
