using System.Globalization;
using System.Runtime.InteropServices;

namespace Torvello.Engine;

/// <summary>Lines of text in its object's xy plane, crisp at any size. It is laid out again only when something changed.</summary>
public sealed class Text : Visual
{
    private readonly TextLayout _layout = new();
    private readonly List<char> _characters = [];
    private string? _value = "";
    private TextStyle? _laidOutAs;

    public string Value
    {
        get => _value ??= new string(Characters);
        set
        {
            Set(value);
            _value = value;
        }
    }

    public Font Font { get; set; } = Font.Bold;

    /// <summary>The height of an em; a capital is about 0.7 of it.</summary>
    public float Size { get; set; } = 0.4f;

    public Align Align { get; set; } = Align.Centre;
    public Align VerticalAlign { get; set; } = Align.Centre;

    /// <summary>The text shrinks until it fits this; 0 leaves an axis free.</summary>
    public Vector2 Box { get; set; }

    /// <summary>Breaks lines at the width of <see cref="Box"/> before it shrinks.</summary>
    public bool Wraps { get; set; }

    /// <summary>From one line to the next, in ems.</summary>
    public float LineSpacing { get; set; } = 1.22f;

    /// <summary>A rim that keeps the text legible over a busy picture.</summary>
    public Colour Rim { get; set; } = Colour.Clear;

    /// <summary>In a 3D view, turns to face the camera.</summary>
    public bool FacesCamera { get; set; }

    public TextLayout Layout
    {
        get
        {
            var style = new TextStyle(Font, Size, Align, VerticalAlign, Box, Wraps, LineSpacing);
            if (style != _laidOutAs)
            {
                _layout.Arrange(Characters, style);
                _laidOutAs = style;
            }
            return _layout;
        }
    }

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    /// <summary>Sets the text without allocating, for figures that change while driving.</summary>
    public void Set(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Characters))
        {
            _characters.Clear();
            _characters.AddRange(text);
            _value = null;
            _laidOutAs = null;
        }
    }

    /// <inheritdoc cref="Set(ReadOnlySpan{char})"/>
    public void Set(int number, string prefix = "", string suffix = "")
    {
        Span<char> buffer = stackalloc char[prefix.Length + suffix.Length + 11];
        prefix.CopyTo(buffer);
        number.TryFormat(buffer[prefix.Length..], out int digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(buffer[(prefix.Length + digits)..]);
        Set(buffer[..(prefix.Length + digits + suffix.Length)]);
    }
}
