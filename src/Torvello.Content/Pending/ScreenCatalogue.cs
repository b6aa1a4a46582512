/*
 * Holds the list of screen templates, which is empty rather than null.
 */
namespace Torvello.Content;

public static class ScreenCatalogue
{
    public static IReadOnlyList<ScreenTemplate> All { get; } = [];
}
