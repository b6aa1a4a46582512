/*
 * Arranges what each offer puts on its stage: large cars, and for the starter pack and the weekend
 * a row of small pictures along the bottom. Starter and the two bundle methods return finished
 * scenes. Weekend returns one with empty, hidden car images, together with a view that holds the
 * images, the pictures for them and the coin texts, so that the pack can be chosen later.
 * Coordinates count from the stage's centre.
 */
using static Torvello.Content.Widgets;
using static Torvello.Content.OfferWidgets;

namespace Torvello.Content;

/// <summary>The cars and parts of each offer, arranged for a stage <see cref="Width"/> by <see cref="Height"/>. A tile scales them down.</summary>
public static class PackShows
{
    public const float Width = 8.4f, Height = 7.4f;

    /// <summary>
    /// The first is for a car that stands alone, the second for two that share the stage.
    /// </summary>
    private const float HeroWidth = 7.7f, PairWidth = 5.4f;
    private const float PartSize = 1.15f, PartsY = -2.85f, FirstPartX = -3.35f;

    /// <summary>
    /// The cars of the four packs in one list, in pack order. A car may occur only once, since
    /// Weekend uses them as dictionary keys and a repeated key throws.
    /// </summary>
    public static IReadOnlyList<eCar> WeekendCars { get; } =
    [
        .. new[] { WeekendPackManager.PackOne, WeekendPackManager.PackTwo, WeekendPackManager.PackThree, WeekendPackManager.PackFour }
            .SelectMany(pack => pack.CarList),
    ];

    /// <summary>
    /// Reads the same indexes as PackArt uses to dress the car, so the small pictures match the
    /// parts on the large one. Paint has one picture for all colours, tinted with the chosen one.
    /// </summary>
    public static SceneObject Starter(StarterPackContents pack)
    {
        var look = CarLooks.Of(pack.Car);
        return Node("starter",
            CarImage(PackArt.Of(pack), HeroWidth).At(0, 0.3f),
            Part(0, CarPictures.Items["paint"], look.Paints[pack.Paint]),
            Part(1, CarPictures.Items[look.WheelSkins[pack.Wheel].Name]),
            Part(2, CarPictures.Items[look.Spoilers[pack.Spoiler]]),
            Part(3, CarPictures.Items[look.Exhausts[pack.Exhaust]]));
    }

    public static SceneObject Weekend(CoinAmounts coins, out WeekendPackView view)
    {
        // An upgrade's position in PackTwo's list becomes its place in the row, and the upgrade
        // itself the key by which the view finds its icon.
        var kits = WeekendPackManager.PackTwo.UpgradeList.Index()
            .ToDictionary(kit => kit.Item, kit => Kit(kit.Index, KitArt.Pictures[kit.Item.ToString().ToLowerInvariant()]));
        var show = Node("weekend",
            CarImage(null, HeroWidth, out var single).At(0, 0.3f).Hidden(),
            CarImage(null, PairWidth, out var first).At(1.3f, 1.3f).Hidden(),
            CarImage(null, PairWidth, out var second).At(-1.3f, -1.35f).Hidden(),
            Node("kits", [.. kits.Values]).Keep(out SceneObject kitRow));
        // The images in the scene have no picture yet; CarImages holds one for every weekend car
        // to be put into them.
        view = new WeekendPackView
        {
            CarImages = WeekendCars.ToDictionary(car => car, PackArt.Of),
            SingleCarImage = single,
            CarOneImage = first,
            CarTwoImage = second,
            UpgradesIcons = kitRow,
            Upgrades = kits,
            Coins = coins,
        };
        return show;
    }

    /// <summary>Two rows of two, each car over its name.</summary>
    public static SceneObject Bundle() => Node("bundle", [.. PackGrants.DefaultBundle.Select((car, i) =>
        Node("car", CarImage(CarPictures.PortraitOf(car), 3.85f), NamePlate(car).Scaled(0.8f).At(-1.1f, -1.4f))
            .At(i % 2 == 0 ? -2 : 2, i < 2 ? 2.15f : -1.3f))]);

    /// <summary>The cars one behind the other, for a place too small for their names.</summary>
    public static SceneObject BundleQueue() => Node("bundle", [.. PackGrants.DefaultBundle.Select((car, i) =>
        CarImage(CarPictures.PortraitOf(car), 5 + 0.2f * i).At(i % 2 == 0 ? 1.45f : -1.3f, 2.6f - 1.75f * i))]);

    private static SceneObject Part(int place, Picture picture, Colour? tint = null) =>
        Slot(place, Plate(PartSize, PartSize, Colour.Hex(0x6677A8), 0.16f).Graded(0.5f), Icon(picture, PartSize * 0.9f, tint));

    /// <summary>
    /// Has no plate behind it, unlike Part, and is drawn larger to make up for that.
    /// </summary>
    private static SceneObject Kit(int place, Picture emblem) => Slot(place, Icon(emblem, PartSize * 1.45f).At(0, -PartSize * 0.1f));

    /// <summary>
    /// Places count from 0 at a step of 1.3, so place 3 is at 0.55. Place 5 ends at 3.725, within
    /// the stage's edge at 4.2; a seventh picture would cross it.
    /// </summary>
    private static SceneObject Slot(int place, params SceneObject[] content) => Node("part", content).At(FirstPartX + place * (PartSize + 0.15f), PartsY);
}
