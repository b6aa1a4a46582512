/*
 * Builds a glazed cabin as a second shell standing on the hull, whose curves set its floor, width
 * and waist, so Body must have run before. Cabin derives the shell, stores it in Roof, adds its
 * facets, then has the glass painted and, if wanted, hangs mirrors on the foot of its wall.
 */
namespace Torvello.Content;

internal sealed partial class Coachwork
{
    private const float CabinCrown = 4, CabinSunk = 5;

    /// <summary>The cabin's shell, once it has been added.</summary>
    public BodyShell Roof { get; private set; } = null!;

    /// <summary>Sets a glazed cabin on the body.</summary>
    public void Cabin(CabinShape shape)
    {
        float edge = (shape.Height ?? Height) - CabinCrown, roll = 7 * shape.Softness;
        // A negative crown sinks the hull's centre line, so the floor follows it down and then
        // goes 5 cm deeper, keeping the joint buried.
        float frontFloor = Hull.Top.At(shape.Cowl) + Math.Min(Hull.Crown.At(shape.Cowl), 0) - CabinSunk;
        float rearFloor = Hull.Top.At(shape.Deck) + Math.Min(Hull.Crown.At(shape.Deck), 0) - CabinSunk;
        float middle = float.Lerp(shape.RoofFront, shape.RoofRear, 0.42f),
            run = Math.Min(20 * shape.Softness, (shape.RoofRear - shape.RoofFront) / 5);
        // The wall stops where the roll begins, so it gets only its share of the lean: 60 cm over
        // a 50 cm rise with a roll of 7 gives 51.6. The edge must stay above both floors.
        float frontRake = (shape.RoofFront - shape.Cowl) * (1 - roll / (edge - frontFloor)),
            rearRake = (shape.Deck - shape.RoofRear) * (1 - roll / (edge - rearFloor));
        var floor = new Curve((shape.Cowl, frontFloor), (middle, Math.Min(frontFloor, Hull.Top.At(middle) - CabinSunk)), (shape.Deck, rearFloor));
        var top = new Curve((shape.RoofFront - 20, edge - shape.Droop.Front * 1.5f), (middle, edge),
            (shape.RoofRear + 20, edge - shape.Droop.Rear * 1.4f));
        Roof = new BodyShell(shape.Cowl, shape.Deck, Hull.HalfWidth - shape.Shoulder, floor, top)
        {
            Crown = BodyShell.Level(CabinCrown),
            Waist = new Curve((shape.Cowl, Hull.Waist.At(shape.Cowl) + 2), (middle, Hull.Waist.At(middle)), (shape.Deck, shape.BoatTail)),
            Corner = shape.Corner,
            Bow = shape.Bow,
            Side = WallProfile.Leaning(shape.Tumblehome, 1.5f),
            Nose = WallProfile.Leaning(frontRake, frontRake * 0.035f),
            Tail = WallProfile.Leaning(rearRake, rearRake * 0.05f),
            Roll = (roll, 11 * shape.Softness, run, run),
            Reach = shape.Deck - shape.Cowl,
        };
        // As a cabin it is meshed at the car's own detail, where other shells stop at Traffic.
        Shell(Roof, isCabin: true);
        new Glazing(this, shape).Paint();
        if (shape.HasMirrors)
        {
            AddMirrors(Roof.WallAt(1, shape.Cowl + shape.Corner + 16, 0));
        }
    }

    private void AddMirrors(Vector3 foot)
    {
        // The wall's foot lies inside the hull, so the arm starts at the hull's top instead.
        foot.Y = Hull.Top.At(foot.Z);
        var centre = new Vector3(foot.X + 15, foot.Y + 7, foot.Z + 5);
        if (Detail == BodyDetail.Traffic)
        {
            Parts.Mirrored(() => Parts.Bare(Trim.Plastic).Box(centre - new Vector3(5, 2, 0), new(20, 10, 6), bottom: false));
        }
        Parts.Details(() =>
        {
            Parts.Bare(Trim.Plastic).Rod(foot, centre - new Vector3(2, 3, 3), 2, 4, capped: false);
            Vector2[] outline = [new(-9, -4), new(0, -5), new(8, -4), new(10, 0), new(8.5f, 4.5f), new(0, 5), new(-8, 3), new(-9.5f, 0)];
            Vector3[] Ring(float scale, float back) =>
                [.. outline.Select(point => centre + new Vector3(point * scale, back + point.X * scale * 0.2f))];
            Parts.Painted().Skin([Ring(0.02f, -8), Ring(0.7f, -6), Ring(1, -2), Ring(1, 1)], closed: true);
            Parts.Bare(Trim.Plastic).Face(Ring(1, 1));
            // Sits 0.4 cm behind the parallel plastic face, so the two don't coincide.
            Parts.Bare(Trim.Mirror).Face(Ring(0.8f, 1.4f));
        });
    }
}
