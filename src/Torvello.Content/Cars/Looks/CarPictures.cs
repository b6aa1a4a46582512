using System.Collections.Concurrent;

namespace Torvello.Content;

/// <summary>The pictures of cars, their makers and their accessories that screens show.</summary>
public static class CarPictures
{
    private static readonly ConcurrentDictionary<eCar, Picture> Portraits = new();
    private static readonly ConcurrentDictionary<(eCar Car, int Paint), Picture> Profiles = new();
    private static readonly ConcurrentDictionary<CarMaker, Picture> Badges = new();

    /// <summary>Square pictures by the name of the wheel skin, spoiler, truck accessory or exhaust; "paint" is a white one to tint.</summary>
    public static IReadOnlyDictionary<string, Picture> Items { get; } = AccessoryPortraits.All()
        .ToDictionary(item => item.Name, item => item.Picture);

    /// <summary>The car as it leaves the dealer, from the front quarter; 16 wide to 9 high.</summary>
    public static Picture PortraitOf(eCar car) => Portraits.GetOrAdd(car, type => new Portrait(512, 288, () => CarLooks.Of(type).Build().Root));

    /// <summary>The square emblem of the car's maker.</summary>
    public static Picture BadgeOf(eCar car) => Badges.GetOrAdd(CarLooks.Of(car).Maker, CarBadges.Paint);

    /// <summary>The car as someone standing beside it sees it, in the paint that the player has put on it; 2:1.</summary>
    public static Picture ProfileOf(eCar car) => Profiles.GetOrAdd(
        (car, Configuration.Instance.Car.getPaint(car)),
        key => new Portrait(1024, 512, () => Painted(CarLooks.Of(key.Car), key.Paint)) { ToViewer = new(1.3f, 0.14f, 1) });

    private static SceneObject Painted(CarLook look, int paint)
    {
        var model = look.Build();
        model.Paint.Colour = paint >= 0 && paint < look.Paints.Count ? look.Paints[paint] : look.StockPaint;
        return model.Root;
    }
}
