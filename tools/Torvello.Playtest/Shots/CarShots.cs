/*
 * Makes a fresh small world for each picture: a grey ground, the subjects, a sun and a camera
 * aimed at a height above the origin. Take lists the pictures and hands Shoot a function that
 * builds the subjects, which runs only when the studio wants that name. Rows, Profiles and Tuned
 * arrange or dress the line-ups. ShootPictures stands apart, as it lays out flat sprites in a
 * world of its own.
 */
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Every car from the front and from behind, the accessories, and the line-ups of traffic and people.</summary>
public static class CarShots
{
    /// <summary>
    /// These directions are not unit vectors: their lengths are about 1.30 and 1.18. With the
    /// factors 1.15 and 1.3 in Take, both cameras end up about 1.5 sizes from the car.
    /// </summary>
    private static readonly Vector3 FrontQuarter = new(0.8f, 0.24f, 1), RearQuarter = new(0.55f, 0.3f, -1);

    public static void Take(Studio studio)
    {
        foreach (var car in Enum.GetValues<eCar>().Where(car => car != eCar.max))
        {
            var look = CarLooks.Of(car);
            // The camera's distance grows with this size, so that small and large cars fill the
            // picture about alike. A height of 1.5 makes it at least 4.2, however short the body
            // is.
            float size = Math.Max(look.BodySize.Length(), look.Height * 2.8f);
            Shoot(studio, $"car-{car}", FrontQuarter * size * 1.15f, look.Height * 0.43f, () => [look.Build().Root]);
            Shoot(studio, $"rear-{car}", RearQuarter * size * 1.3f, look.Height * 0.43f, () => [look.Build().Root]);
        }
        Shoot(studio, "lineup-tuned", new(3, 7, -17), 0.2f, () => Rows(Enumerable.Range(0, 8).Select(Tuned), 4, 3));
        Shoot(studio, "lineup-traffic", new(9, 8, -21), 0.2f, () =>
            Rows(TrafficLooks.All.Select((kind, i) => kind.Build(TrafficLooks.Paints[i + 4]).Root), 4, 3.6f));
        Shoot(studio, "lineup-people", new(2, 1.5f, 9), 0.9f, () => Rows(PersonLooks.All.Select(person => person.Build().Root), 8, 0.9f));
        ShootPictures(studio, "lineup-pictures");
        Shoot(studio, "lineup-profiles", new(-64, 0.3f, 0), 11.5f, Profiles);
    }

    /// <summary>Every car side on, in the dealer's order, so that two silhouettes alike stand out.</summary>
    private static IEnumerable<SceneObject> Profiles() => CarCatalogue.All.Select((car, i) =>
    {
        var model = CarLooks.Of(car.CarType).Build().Root;
        // Five cars to a row, the rows going down. The whole-number division comes before the
        // multiplication: car 7 is in row 1 and column 2, so it hangs at height 21 - 4.2 = 16.8
        // and at z 0.
        model.Transform.LocalPosition = new(0, 21 - i / 5 * 4.2f, (i % 5 - 2) * 10.5f);
        return model;
    });

    /// <summary>The garage's item pictures, the makers' badges and the cars' portraits.</summary>
    private static void ShootPictures(Studio studio, string name)
    {
        const int Columns = 12;
        if (!studio.Wants(name))
        {
            return;
        }
        using var world = new World(new());
        var badges = CarCatalogue.All.Select(car => CarPictures.BadgeOf(car.CarType)).Distinct();
        var portraits = CarCatalogue.All.Select(car => CarPictures.PortraitOf(car.CarType));
        foreach (var (index, picture) in CarPictures.Items.Values.Concat(badges).Concat(portraits).Index())
        {
            world.Spawn(new SceneObject("Picture", new(index % Columns - 5.5f, 3 - index / Columns, 5))
                .With(new Sprite { Picture = picture, Size = new Vector2(1, (float)picture.Height / picture.Width) * 0.95f }));
        }
        world.Spawn(new SceneObject("Camera").With(new Camera
        {
            HalfHeight = 3.5f,
            Backdrop = Backdrop.Plain,
            BackdropColour = Colour.Hex(0x26304A)
        }));
        world.RunFrames(1);
        studio.Shoot(world, name);
    }

    /// <summary>A car braking with the same choice made from each list of accessories.</summary>
    private static SceneObject Tuned(int choice)
    {
        // The choice also picks the paint, the wheel skin and the exhaust, so each car here needs
        // more than that many of them. Only the spoilers wrap round.
        eCar[] cars = [eCar.carFerrari, eCar.carMustang, eCar.carGolf, eCar.carSubaru, eCar.carBmwM3, eCar.carPorsche918, eCar.carFiat500,
            eCar.carTransAm];
        var look = CarLooks.Of(cars[choice]);
        // The first spoiler and exhaust go off before the chosen ones go on. The other way round,
        // choice 0 would lose both.
        var model = look.Build();
        (model.Paint.Colour, model.WheelMaterial.Picture) = (look.Paints[choice], look.WheelSkins[choice].Skin);
        (model.Spoilers[0].Active, model.Exhausts[0].Active) = (false, false);
        (model.Spoilers[choice % model.Spoilers.Count].Active, model.Exhausts[choice].Active, model.BrakeLamps.Active) = (true, true, true);
        return model.Root;
    }

    private static IEnumerable<SceneObject> Rows(IEnumerable<SceneObject> things, int columns, float spacing) => things.Select((thing, i) =>
    {
        // With 4 columns and a spacing of 3, thing 5 is in column 1 of row 1 and goes to x -1.5
        // and z 4.2. Things are placed only as the sequence is read.
        thing.Transform.LocalPosition = new Vector3(i % columns - (columns - 1) / 2f, 0, i / columns * 2.2f - 0.8f) * spacing;
        return thing;
    });

    private static void Shoot(Studio studio, string name, Vector3 toCamera, float aimHeight, Func<IEnumerable<SceneObject>> subjects)
    {
        if (!studio.Wants(name))
        {
            return;
        }
        using var world = new World(new());
        // The sun's z takes the sign of the camera's, so that a car seen from behind is lit from
        // behind as well.
        world.Scene.Atmosphere = new()
        {
            ShadowReach = toCamera.Length() * 2,
            ToSun = new Vector3(0.6f, 0.72f, MathF.Sign(toCamera.Z) * 0.2f).Unit(),
        };
        var ground = new MeshBuilder().Paint(Colour.Hex(0x777C85)).Box(new(0, -0.5f, 0), new(3000, 1, 3000)).Build();
        world.Spawn(new SceneObject("Ground").With(new Model(ground, Material.Matte)).With([.. subjects()]));
        var aim = new Vector3(0, aimHeight, 0);
        world.Spawn(new SceneObject("Camera", aim + toCamera).With(new Camera { FieldOfView = 26 })).Transform.Face(aim);
        world.RunFrames(1);
        studio.Shoot(world, name);
    }
}
