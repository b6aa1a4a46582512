namespace Torvello.Engine;

/// <summary>Where the host, a test or the monkey puts what the player does. <see cref="Input"/> takes it in at the next frame.</summary>
public sealed class InputFeed
{
    internal enum Kind { KeyDown, KeyUp, TouchDown, TouchMove, TouchUp, Wheel, Text, ReleaseAll }

    internal readonly record struct Entry(Kind Kind, int Id = 0, Vector2 Value = default, string? Text = null);

    internal Queue<Entry> Entries { get; } = [];

    public void KeyDown(Key key) => Entries.Enqueue(new(Kind.KeyDown, (int)key));

    public void KeyUp(Key key) => Entries.Enqueue(new(Kind.KeyUp, (int)key));

    public void TouchDown(Vector2 point, int id = Touch.MouseId) => Entries.Enqueue(new(Kind.TouchDown, id, point));

    /// <summary>For the mouse also while no button is down.</summary>
    public void TouchMove(Vector2 point, int id = Touch.MouseId) => Entries.Enqueue(new(Kind.TouchMove, id, point));

    public void TouchUp(Vector2 point, int id = Touch.MouseId) => Entries.Enqueue(new(Kind.TouchUp, id, point));

    public void Wheel(float notches) => Entries.Enqueue(new(Kind.Wheel, Value: new(0, notches)));

    public void Type(string text) => Entries.Enqueue(new(Kind.Text, Text: text));

    internal void ReleaseAll() => Entries.Enqueue(new(Kind.ReleaseAll));
}
