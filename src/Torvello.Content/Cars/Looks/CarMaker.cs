namespace Torvello.Content;

/// <summary>One of the island's makes, with the colour and the number of corners of its badge (0 for a round one).</summary>
public sealed record CarMaker(string Name, Colour Colour, int BadgeCorners)
{
    public static CarMaker Norvik { get; } = new("Norvik", Colour.Hex(0x1F8A70), 6);
    public static CarMaker Halcott { get; } = new("Halcott", Colour.Hex(0xC8352B), 5);
    public static CarMaker Valdaro { get; } = new("Valdaro", Colour.Hex(0x7A2BB8), 4);
    public static CarMaker Kestrand { get; } = new("Kestrand", Colour.Hex(0x24509E), 8);
    public static CarMaker Tomari { get; } = new("Tomari", Colour.Hex(0xE0632A), 0);
    public static CarMaker Ironvale { get; } = new("Ironvale", Colour.Hex(0x54606E), 6);
    public static CarMaker Ashcombe { get; } = new("Ashcombe", Colour.Hex(0x7C1F35), 5);
    public static CarMaker Lumeon { get; } = new("Lumeon", Colour.Hex(0x1499C4), 4);
    public static CarMaker Pomella { get; } = new("Pomella", Colour.Hex(0xD9457C), 0);
}
