namespace Torvello.Content;

/// <summary>Boards, road signs and flags.</summary>
internal static class Signs
{
    private static readonly uint[] Festive = [0xFF5A36, 0xFFC233, 0x2F8FE0, 0x3DBC74, 0xF8F4EA];
    private static readonly Colour Pole = Colour.Hex(0x6A727C);

    /// <summary>A board that is read from both sides, by the middle of its lower edge, on two legs that reach down to a floor.</summary>
    public static void Hoarding(Plot plot, AtlasTile board, Vector3 at, float width, float floor = 0)
    {
        float height = width * board.Metres.Y / board.Metres.X, leg = 0.12f + width / 60;
        var mesh = plot.Middle.Paint(Pole).Stand(at.X, at.Y - 0.1f, at.Z, width + 0.2f, height + 0.2f, leg + 0.1f);
        foreach (float x in (float[])[at.X - width * 0.42f, at.X + width * 0.42f])
        {
            mesh.Paint(Pole).Post(x, at.Z, at.Y - floor, leg, floor);
            plot.Solid(x, at.Z, leg, leg, at.Y, floor);
        }
        foreach (float turn in (float[])[0, 180])
        {
            plot.Part(at.X, at.Z, turn: turn).Middle.Poster(board, 0, at.Y, -leg / 2 - 0.12f, width);
        }
    }

    /// <summary>Greets those who drive along a heading.</summary>
    public static void Welcome(CitySite site, AtlasTile board, float east, float north, float heading) =>
        Hoarding(site.Take(east, north, 13, 2, heading), board, new(0, 2.6f, 0), 12);

    /// <summary>A plate on a pole at the back of the pavement, turned to the traffic on that side.</summary>
    public static void Plate(Plot pavement, AtlasTile plate)
    {
        var plot = pavement.Part(0, 0, turn: -90);
        plot.Near.Paint(Pole).Post(0, 0.08f, 3.3f, 0.1f).Stand(0, 2.4f, 0.02f, 0.95f, 0.95f, 0.02f).Poster(plate, 0, 2.4f, -0.01f, 0.95f);
        plot.Solid(0, 0, 0.15f, 0.15f, 3.3f);
    }

    public static void Flag(Plot plot)
    {
        plot.Middle.Paint(0xE8EAECu).Post(0, 0, 9, 0.16f).Paint(plot.Site.Next(Festive))
            .Sheet(new(0, 7, 0), new(0, 8.9f, 0), new(1.6f, 8.75f, 0.4f), new(1.6f, 6.85f, 0.4f))
            .Sheet(new(1.6f, 6.85f, 0.4f), new(1.6f, 8.75f, 0.4f), new(3.1f, 8.5f, -0.1f), new(3.1f, 6.7f, -0.1f));
        plot.Solid(0, 0, 0.2f, 0.2f, 9);
    }

    /// <summary>A string of pennants slung across the plot's width.</summary>
    public static void Bunting(Plot plot, float height)
    {
        int count = (int)(plot.Width / 1.1f);
        for (int i = 0; i < count; i++)
        {
            plot.Near.Paint(Festive[i % Festive.Length]).Sheet(At(i), At(i + 1), At(i + 0.5f) - Vector3.UnitY * 0.9f);
        }

        Vector3 At(float index)
        {
            float across = index / count * 2 - 1;
            return new(across * plot.Width / 2, height - 1.8f * (1 - across * across), 0);
        }
    }
}
