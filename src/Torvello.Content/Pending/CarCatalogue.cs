/*
 * Makes one template for each eCar value below max, so a template's index equals the number of its
 * car type.
 */
namespace Torvello.Content;

public static class CarCatalogue
{
    public static IReadOnlyList<CarTemplate> All { get; } = [.. Enumerable.Range(0, (int)eCar.max).Select(i => new CarTemplate { CarType = (eCar)i })];
}
