/*
 * Builds a row of joined houses set back behind front yards. Build settles what the row shares,
 * namely roof colour, facade, height and the direction of the gables, then gives each house a part
 * of the plot, its own wall colour and the details from Adorn. The distant mesh and the solid
 * treat the row as one building.
 */
using static Torvello.Content.CityShapes;

namespace Torvello.Content;

/// <summary>A row of narrow, brightly painted houses behind little hedged yards.</summary>
internal static class Terrace
{
    private const float HouseWidth = 7.6f, YardDepth = 4, Storey = 3.2f;

    private static readonly uint[] Paints = [0xF7C85C, 0x6FB8D8, 0xF08A78, 0xFAEED2, 0x7CC4A0, 0xEFA0B4, 0xF2A250, 0x9AA8E0, 0xFFFBF0, 0xD8604E,
        0x5FAFB0];
    private static readonly uint[] Roofs = [0xC45A3A, 0x59657A, 0xA84E38];
    private static readonly AtlasTile[] Facades = [FacadeTiles.Sash, FacadeTiles.Boarded, FacadeTiles.BlueShuttered, FacadeTiles.Brick];
    private static readonly Colour Trim = Colour.Hex(0xFAF6EC);

    public static void Build(Plot plot)
    {
        // Houses come as near to 7.6 wide as the plot allows: 40 gives five of 8.
        int houses = Math.Max(1, (int)MathF.Round(plot.Width / HouseWidth));
        float width = plot.Width / houses, depth = plot.Depth - YardDepth;
        var roof = Colour.Hex(plot.Site.Next(Roofs));
        var facade = plot.Site.Next(Facades);
        bool gablesToStreet = plot.Dice.Chance(0.6f);
        float top = plot.Dice.Range(2, 4) * Storey + 0.4f;
        for (int i = 0; i < houses; i++)
        {
            // Moving the centre back by half the yard's depth leaves the whole yard in front.
            var house = plot.Part((i + 0.5f) * width - plot.Width / 2, YardDepth / 2, width, depth);
            var wall = Colour.Hex(plot.Site.Next(Paints));
            var corners = Rectangle(0, 0, width, depth);
            for (int side = 0; side < 4; side++)
            {
                // Odd sides are the back and front and are drawn for every house. Side 0 is drawn
                // for the first house and side 2 for the last, because the walls between
                // neighbours are hidden; a single house gets all four.
                if (side % 2 == 1 || i == (side == 0 ? 0 : houses - 1))
                {
                    house.Middle.Paint(wall).Wall(corners[(side + 1) % 4], corners[side], 0, top, facade);
                }
            }
            // The quarter turn points the gables at the street. Width and depth are swapped with
            // it so that the roof still covers the same ground.
            var attic = gablesToStreet ? house.Part(0, 0, depth, width, turn: 90) : house;
            attic.Middle.Gabled(new(0, top, 0), new(attic.Width, attic.Depth), 3.8f, roof, overhang: 0);
            Adorn(house, wall, top, gablesToStreet);
        }
        plot.Distant.Paint(plot.Dice.Pick(Paints)).Walls(Rectangle(0, YardDepth / 2, plot.Width, depth), 0, top, facade.Enlarged(1.5f))
            .Paint(roof).Taper(new(0, top, YardDepth / 2), new(plot.Width, depth), new(plot.Width, 0), 3.4f);
        plot.Solid(0, YardDepth / 2, plot.Width, depth, top);
    }

    private static void Adorn(Plot house, Colour wall, float top, bool gableToStreet)
    {
        float half = house.Width / 2, front = house.Front, door = -half / 2, bay = half / 2;
        var mesh = house.Near.Poster(house.Dice.Pick(SurfaceTiles.Doors), door, 0, front - 0.05f, 2.3f);
        Vector2[] window = [new(bay + 1.6f, front), new(bay + 1.1f, front - 1), new(bay - 1.1f, front - 1), new(bay - 1.6f, front)];
        mesh.Paint(Trim).Prism(window, 0, 3.1f).Paint(wall)
            .Wall(new(bay - 1.1f, front - 1.02f), new(bay + 1.1f, front - 1.02f), 0, 2.9f, FacadeTiles.Grid);
        mesh.Paint(Trim).Beam(new(-half, top, front), new(half, top, front), 0.34f);
        if (gableToStreet)
        {
            // The 3.8 repeats the rise of the roof in Build; the trim leaves the gable's edge if
            // only one of them changes.
            mesh.Beam(new(-half, top, front), new(0, top + 3.8f, front), 0.4f).Beam(new(half, top, front), new(0, top + 3.8f, front), 0.4f)
                .Wall(new(-0.8f, front - 0.03f), new(0.8f, front - 0.03f), top + 0.6f, top + 2.3f, FacadeTiles.Grid);
        }
        else
        {
            mesh.Paint(0xA85C46u).Stand(half - 0.5f, top, -1.5f, 0.9f, 4.9f, 1.8f);
        }
        // The offset is a plain number while the length follows two constants, so it needs
        // adjusting when either changes.
        house.Markings.Paint(0xCFC6B4u).Patch(door, front - 2.65f, 1.6f, YardDepth + SiteLayout.BuildingLine);
        // The fence runs from 0.7 left of the middle to 0.1 short of the right side, which leaves
        // the door's path open.
        Fences.Garden(house.Part(bay - 0.4f, front - YardDepth, half + 0.6f), hedged: house.Dice.Chance(0.6f));
    }
}
