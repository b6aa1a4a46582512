/*
 * Puts standing vehicles on plots, with their noses towards negative Z. Lorries, aircraft and
 * boats are built straight into the plot's meshes from simple shapes, whereas a parked car is a
 * separate object whose construction is queued in the site's extras. Ambulance paints over a
 * finished Lorry, so the two share their measurements.
 */
namespace Torvello.Content;

/// <summary>Cars, lorries and aircraft that stand about. They face their plot's front.</summary>
internal static class ParkedVehicles
{
    /// <summary>
    /// The furthest distance, in the units of a model's range, at which parts of a parked car are
    /// drawn.
    /// </summary>
    private const float CarReach = 140;

    private static readonly Colour Rubber = Colour.Hex(0x26282C), Windscreen = Colour.Hex(0x2F4A64);

    public static void ParkCar(Plot plot)
    {
        // The dice are rolled and the solid is added at once; only the building waits. The choices
        // therefore do not depend on when, or in what order, the extras are run.
        var look = plot.Dice.Pick(TrafficLooks.All);
        var paint = plot.Dice.Pick(TrafficLooks.Paints);
        var (place, size) = (plot.Footprint, look.Measures.BodySize);
        plot.Solid(0, 0, size.X, size.Z, 1.4f);
        plot.Site.Extras.Add(() =>
        {
            var car = look.BuildParked(paint);
            (car.Transform.LocalPosition, car.Transform.LocalRotation) = (place.Centre.AtHeight(), Turn.Yaw(place.Heading + 180));
            foreach (var model in car.AllBelow<Model>())
            {
                // The cap only ever shortens a range: an end at 200 becomes 140, while one at 60
                // stays.
                model.Range = model.Range with { To = Math.Min(model.Range.To, CarReach) };
            }
            return car;
        });
    }

    /// <summary>Eight metres long.</summary>
    public static void Lorry(Plot plot, Colour cab, Colour load)
    {
        // The load spans Z from -1.7 to 3.9 and the cab from -3.9 to -1.8, which leaves a 10 cm
        // gap between them above the chassis.
        plot.Middle.Paint(load).Stand(0, 1.1f, 1.1f, 2.6f, 2.5f, 5.6f).Paint(cab).Stand(0, 0.6f, -2.85f, 2.4f, 1.2f, 2.1f)
            .Paint(Windscreen).Taper(new(0, 1.8f, -2.8f), new(2.36f, 2), new(2.2f, 1.6f), 0.8f).Paint(cab).Stand(0, 2.6f, -2.8f, 2.25f, 0.2f, 1.7f);
        var near = plot.Near.Paint(Rubber).Stand(0, 0.5f, 0, 2, 0.6f, 8);
        foreach (float z in (float[])[-2.7f, 1.7f, 2.9f])
        {
            // One cylinder across the full width serves as both wheels of an axle. Its radius
            // equals its height above the ground, so it just touches down.
            near.Rod(new(-1.28f, 0.55f, z), new(1.28f, 0.55f, z), 0.55f);
        }
        // The lamps are centred on the cab's front face at -3.9 and so stick out 3 cm.
        near.Paint(0xFFF0C0u).Stand(-0.85f, 1.1f, -3.9f, 0.4f, 0.25f, 0.06f).Stand(0.85f, 1.1f, -3.9f, 0.4f, 0.25f, 0.06f);
        plot.Solid(0, 0, 2.6f, 8, 3.6f);
    }

    public static void Ambulance(Plot plot)
    {
        Lorry(plot, Colour.Hex(0xF8D83C), Colour.Hex(0xFAFAF6));
        // The band is 6 cm wider and longer than the load, so it stands 3 cm proud on every side.
        plot.Near.Paint(0x1FA068u).Stand(0, 1.4f, 1.1f, 2.66f, 0.4f, 5.66f).Paint(0x2F7FF0u).Stand(0, 2.8f, -2.9f, 1.5f, 0.22f, 0.4f);
        foreach (float turn in (float[])[90, 270])
        {
            // The part turns about the middle of the load, and 1.33 m puts the cross 3 cm outside
            // the load's wall at 1.3 m.
            plot.Part(0, 1.1f, turn: turn).Near.Poster(SignTiles.Cross, 0, 2, -1.33f, 1.4f);
        }
    }

    public static void Jet(Plot plot)
    {
        var grey = Colour.Hex(0x9AA8B4);
        var mesh = plot.Middle.Paint(grey).Rod(new(0, 2, -4), new(0, 2, 6), 1.05f, 6, 0.9f).Rod(new(0, 2, -4), new(0, 1.7f, -9.5f), 1.05f, 6, 0);
        mesh.Paint(Windscreen).Ball(new(0, 2.9f, -3.8f), new(0.6f, 0.65f, 1.9f), 6);
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Paint(grey.Shade(0.9f)).Sheet(new(0, 2.1f, -2.5f), new(side * 6.5f, 1.7f, 3), new(side * 6.5f, 1.7f, 4), new(0, 2.1f, 4))
                .Sheet(new(0, 2.1f, 4), new(side * 3, 2, 6.6f), new(0, 2.1f, 6.4f))
                .Paint(0xD8803Au).Sheet(new(side * 0.7f, 2.5f, 3), new(side * 1.4f, 5.4f, 5.6f), new(side * 1.4f, 5.4f, 6.6f),
                    new(side * 0.7f, 2.5f, 5.8f))
                .Paint(Rubber).Post(side * 1.6f, 2, 2, 0.35f);
        }
        mesh.Post(0, -5, 1.4f, 0.3f);
        // The solid covers the body from Z -8 to 6. The wings, which reach 6.5 m to each side, and
        // the tip of the nose lie outside it.
        plot.Solid(0, -1, 3.4f, 14, 3);
    }

    public static void Helicopter(Plot plot, Colour paint)
    {
        var mesh = plot.Middle.Paint(paint).Ball(new(0, 1.9f, 0), new(1.4f, 1.4f, 2.9f), 8).Rod(new(0, 2.3f, 2), new(0, 2.7f, 8), 0.55f, 5, 0.2f)
            .Sheet(new(0, 2.4f, 7), new(0, 4.2f, 8.3f), new(0, 2.2f, 8.4f))
            .Paint(Windscreen).Ball(new(0, 2.15f, -1.3f), new(1.15f, 1, 1.6f), 8).Paint(Rubber).Post(0, 0, 1, 0.3f, 3);
        foreach (int side in (int[])[-1, 1])
        {
            // The last beam runs corner to corner through the centre, so the two passes cross and
            // make four blades, each about 6.2 m long. They turn at a height of 4 m, above the
            // solid's 3.2 m.
            mesh.Beam(new(side * 1.3f, 0.1f, -2.2f), new(side * 1.3f, 0.1f, 2), 0.16f).Beam(new(side * 1.3f, 0.1f, 0), new(side * 0.8f, 1, 0), 0.16f)
                .Beam(new(side * 4.4f, 4, -4.4f), new(-side * 4.4f, 4, 4.4f), 0.2f);
        }
        plot.Solid(0, 0, 2.8f, 5.6f, 3.2f);
    }

    /// <summary>
    /// Heights are measured from the water level, not the plot's ground: the hull reaches 0.2 m
    /// below the surface and the deck lies 0.8 m above it. No solid is registered.
    /// </summary>
    public static void SailingBoat(Plot plot, float waterLevel)
    {
        Vector2[] deck = [new(0, -4.2f), new(-1.3f, -1), new(-1.1f, 3.2f), new(1.1f, 3.2f), new(1.3f, -1)];
        float y = waterLevel + 0.8f;
        plot.Middle.Paint(0xF8F6F0u).Prism(deck, waterLevel - 0.2f, y).Post(0, -0.8f, 9.5f, 0.16f, y)
            .Sheet(new(0, y + 1.2f, -0.7f), new(0, y + 9.3f, -0.7f), new(0.6f, y + 1.2f, 3.2f))
            .Paint(plot.Dice.Chance(0.5f) ? 0xF0603Cu : 0x2F88D8u).Sheet(new(0, y + 0.3f, -4), new(0, y + 8, -0.9f), new(0.5f, y + 0.8f, -1.1f))
            .Stand(0, y, 0.6f, 1.4f, 0.5f, 2.4f);
    }
}
