namespace Torvello.Engine;

/// <summary>Where a text lies against its object, along one axis. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}
