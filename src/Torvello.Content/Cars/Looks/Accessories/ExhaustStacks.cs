/*
 * Builds truck exhausts that stand on the origin and rise along y. Every variant goes through
 * Stack, which runs a pipe up to a neck, ends it in a mouth made by Tailpipes, and adds a wider
 * sleeve with two iron bands. The variants differ in metal, radius, bend and number of pipes.
 */
namespace Torvello.Content;

/// <summary>The upright exhausts of trucks. Each builds its right stack on the origin, in centimetres.</summary>
internal static class ExhaustStacks
{
    public const float Height = 200;

    private const int Sides = 10;

    public static (string Name, Action<PartsMesh> Build)[] All { get; } =
    [
        ("stack_stock", parts => Stack(parts, default, Trim.Steel, 6, 0)),
        ("stack_bore", parts => Stack(parts, default, Trim.Chrome, 11, 0)),
        ("stack_curved", parts => Stack(parts, default, Trim.Chrome, 8, 34)),
        ("stack_twin", Twin),
    ];

    public static string[] Names { get; } = [.. All.Select(exhaust => exhaust.Name)];

    private static void Twin(PartsMesh parts)
    {
        Stack(parts, new(0, 0, -4), Trim.Gold, 6, 18);
        // The height is added to the foot, so the rear pipe, which starts 16 lower, also ends 16
        // lower.
        Stack(parts, new(0, -16, 16), Trim.Gold, 6, 18);
    }

    private static void Stack(PartsMesh parts, Vector3 foot, Colour metal, float radius, float bend)
    {
        // The neck is 24 below the full height, which leaves room for the mouth. A bend of 0
        // points straight up, while 34 gives (13.6, 20, 34) before scaling and so leans back more
        // than it rises.
        Vector3 neck = foot + Vector3.UnitY * (Height - 24), direction = new Vector3(bend * 0.4f, 20, bend).Unit();
        parts.Bare(metal).Tube([foot, neck - Vector3.UnitY * 10, neck, neck + direction * 12], radius, sides: Sides);
        Tailpipes.Mouth(parts, metal, neck + direction * 10, direction, radius, 16 + bend / 3);
        parts.Bare(Trim.Chrome).Turned(foot, Vector3.UnitY, Sides, (0, 0), (radius + 4, 6), (radius + 4, 110), (radius, 116));
        // The bands stand 0.5 proud of the sleeve, so the two surfaces don't coincide and flicker.
        // Both have to stay below 110, where the sleeve starts to narrow.
        foreach (float y in (ReadOnlySpan<float>)[22, 90])
        {
            parts.Bare(Trim.Iron).Turned(foot, Vector3.UnitY, Sides, (radius + 4.5f, y), (radius + 4.5f, y + 5));
        }
    }
}
