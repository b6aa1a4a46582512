/*
 * Lists the pedestrians to choose from. Each look is one shared object that keeps its meshes after
 * the first Build, so people should be built from these entries rather than from new looks with
 * the same colours.
 */
namespace Torvello.Content;

/// <summary>The people of the pavements.</summary>
public static class PersonLooks
{
    /// <summary>
    /// Skin colours used by more than one entry below.
    /// </summary>
    private const uint Fair = 0xF2C9A5, Tanned = 0xD9A273, Brown = 0x9C6842, Dark = 0x68432B;

    /// <summary>
    /// Details left out take the defaults of PersonLook. Equal top and bottom colours read as one
    /// garment, the clerk's suit or the shopper's dress.
    /// </summary>
    public static IReadOnlyList<PersonLook> All { get; } =
    [
        new("Clerk", Fair, Hair: 0x4A3220, Top: 0x2B3A5C, Bottom: 0x2B3A5C) { Tie = 0xC8352B },
        new("Jogger", Brown, Hair: 0x1C1613, Top: 0xFF5A36, Bottom: 0x22252C) { BareArms = true, BareLegs = true, Shoes = 0xF2F2F2 },
        new("Shopper", Fair, Hair: 0xD9A441, Top: 0xE0457B, Bottom: 0xE0457B) { BareArms = true, HasSkirt = true, LongHair = true },
        new("Docker", Tanned, Hair: 0x2A1F18, Top: 0xFF8A14, Bottom: 0x34507E) { Hat = 0xFFD52E },
        new("Student", Dark, Hair: 0x14100E, Top: 0x2FA66A, Bottom: 0x4672B0) { Rucksack = 0xF0B429, Shoes = 0xF2F2F2 },
        new("Tourist", Fair, Hair: 0x9A5A2C, Top: 0x38BFD8, Bottom: 0xD9C9A0) { BareArms = true, BareLegs = true, Hat = 0xF4EBD0 },
        new("Teacher", Brown, Hair: 0x241813, Top: 0xF6F1E4, Bottom: 0x6B3FA8) { HasSkirt = true, LongHair = true },
        new("Pensioner", Tanned, Hair: 0xD8D8DA, Top: 0x9C3B32, Bottom: 0x6A6F78),
    ];
}
