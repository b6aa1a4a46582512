namespace Torvello.Engine;

/// <summary>A finger, or the mouse while its left button is down. Position and movement are in screen pixels, y up.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Movement)
{
    public const int MouseId = 0;

    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
}
