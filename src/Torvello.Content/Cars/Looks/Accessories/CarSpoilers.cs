/*
 * Builds spoilers out of four shapes: a ridge that rises from the bodywork, a blade, struts and
 * end plates. A builder takes a SpoilerMount, which gives the rear edge, the half width and the
 * height of the bodywork at any point, and adds geometry to the mount's parts. Winged spoilers
 * first work out one height with TopOf and hand it to the blade and its supports, which is what
 * makes them meet. Lengths are in centimetres, and z grows towards the rear.
 */
namespace Torvello.Content;

/// <summary>The spoilers that the garage fits, each shaped to the car that it stands on.</summary>
internal static class CarSpoilers
{
    /// <summary>The first stands for whatever a car has from the factory.</summary>
    public static (string Name, Action<SpoilerMount> Build)[] All { get; } =
    [
        ("spoiler_stock", Lip),
        ("spoiler_ducktail", Ducktail),
        ("spoiler_sport", Sport),
        ("spoiler_rally", Rally),
        ("spoiler_race", Race),
        ("spoiler_biplane", Biplane),
    ];

    /// <summary>
    /// Filled from All, so it has to stay below it. The two share their order.
    /// </summary>
    public static string[] Names { get; } = [.. All.Select(spoiler => spoiler.Name)];

    public static void Lip(SpoilerMount mount) => Ridge(mount, mount.Parts.Painted(), 3.5f);

    public static void BlackLip(SpoilerMount mount) => Ridge(mount, mount.Parts.Bare(Trim.Carbon), 4);

    public static void Kick(SpoilerMount mount) => Ridge(mount, mount.Parts.Painted(), 8);

    /// <summary>A low wing in the body's colour.</summary>
    public static void Bridge(SpoilerMount mount)
    {
        // The height is taken over the centre line, while each strut finds its own foot at its own
        // x. On a curved deck the blade therefore stays level and the struts differ in length from
        // the height given here.
        float top = TopOf(mount, 15);
        Blade(mount, mount.Parts.Painted(), top, mount.HalfWidth, 24);
        Struts(mount, mount.Parts.Painted(), mount.HalfWidth - 14, top, 4, 17);
    }

    private static void Ducktail(SpoilerMount mount) => Ridge(mount, mount.Parts.Painted(), 15);

    private static void Sport(SpoilerMount mount)
    {
        float top = TopOf(mount, 17);
        Blade(mount, mount.Parts.Painted(), top, mount.HalfWidth, 26);
        Struts(mount, mount.Parts.Bare(Trim.Carbon), mount.HalfWidth * 0.55f, top, 2.5f, 13);
        EndPlates(mount, mount.Parts.Bare(Trim.Carbon), top, mount.HalfWidth, 5);
    }

    private static void Rally(SpoilerMount mount)
    {
        float top = TopOf(mount, 28);
        Blade(mount, mount.Parts.Painted(), top, mount.HalfWidth - 5, 28);
        // These stand at the tips and run 6 above the blade, so they close its ends as well. They
        // reach from 9.25 to 4.75 inside the half width, and the blade ends at 5 inside it.
        Struts(mount, mount.Parts.Painted(), mount.HalfWidth - 7, top + 6, 4.5f, 32);
        Struts(mount, mount.Parts.Bare(Trim.Carbon), mount.HalfWidth / 3, top, 1.2f, 20);
    }

    private static void Race(SpoilerMount mount)
    {
        float top = TopOf(mount, 33);
        Blade(mount, mount.Parts.Bare(Trim.Carbon), top, mount.HalfWidth + 10, 32);
        Struts(mount, mount.Parts.Bare(Trim.Steel), mount.HalfWidth / 2, top, 1.5f, 11);
        EndPlates(mount, mount.Parts.Painted(), top, mount.HalfWidth + 10, 10);
    }

    private static void Biplane(SpoilerMount mount)
    {
        // The struts carry only the lower blade; the end plates join the two. With a centre at top
        // - 7 and a reach of 15, the plates go down to top - 17.5, just past the lower blade at
        // top - 17, and up to top + 10 at the rear.
        float top = TopOf(mount, 42), lower = top - 17;
        Blade(mount, mount.Parts.Painted(), top, mount.HalfWidth + 8, 26);
        Blade(mount, mount.Parts.Bare(Trim.Carbon), lower, mount.HalfWidth + 8, 32);
        Struts(mount, mount.Parts.Bare(Trim.Carbon), mount.HalfWidth / 2, lower, 2.5f, 15);
        EndPlates(mount, mount.Parts.Bare(Trim.Red), top - 7, mount.HalfWidth + 8, 15);
    }

    /// <summary>
    /// Stature scales the height alone: 28 on a mount of stature 0.5 gives 14, with spans and
    /// chords unchanged.
    /// </summary>
    private static float TopOf(SpoilerMount mount, float height) => mount.HeightAt(0, mount.Back) + height * mount.Stature;

    /// <summary>A ramp that grows out of the bodywork.</summary>
    private static void Ridge(SpoilerMount mount, MeshBuilder mesh, float height)
    {
        // Only the half from the centre line to the tip is laid out, since Mirrored adds the
        // other. The ridge keeps its full height up to 0.94 of the half width and then falls to
        // nothing at the tip.
        var sections = new[] { 0, 0.4f, 0.75f, 0.94f, 1 }.Select(share =>
        {
            // The rear edge bows forward towards the sides by the square of the share: about 1.1
            // at 0.4 and the full 7 at the tip.
            float x = share * mount.HalfWidth, back = mount.Back - 7 * share * share, foot = mount.HeightAt(x, back), rise = share == 1 ? 0 : height;
            // The first point sinks 0.5 into the bodywork, so that no gap shows where the ramp
            // starts. The last one tucks the underside 5 below the surface.
            return new Vector3[]
            {
                new(x, mount.HeightAt(x, back - 14) - 0.5f, back - 14), new(x, foot + rise * 0.3f, back + 3), new(x, foot + rise, back + 18),
                new(x, foot + rise - 1.5f, back + 19), new(x, foot - 5, back + 9),
            };
        }).ToArray();
        // The two skins share the fourth point of each section, so the ramp and its underside meet
        // along that edge but remain separate surfaces. Changing the number of points means
        // changing both ranges.
        mount.Parts.Mirrored(() => mesh.Skin([.. sections.Select(section => section[..4])]).Skin([.. sections.Select(section => section[3..])]));
    }

    /// <summary>
    /// The aerofoil is in fractions of the chord, with its rear edge raised by 0.2: a chord of 26
    /// lifts it 5.2. Sections run from tip to tip, so unlike the other shapes this one must not be
    /// mirrored.
    /// </summary>
    private static void Blade(SpoilerMount mount, MeshBuilder mesh, float height, float halfSpan, float chord)
    {
        (float Along, float Up)[] aerofoil = [(-0.5f, 0), (-0.4f, 0.05f), (0.1f, 0.07f), (0.5f, 0.2f), (0.5f, 0.15f), (0.05f, -0.04f),
            (-0.38f, -0.05f)];
        var sections = new[] { -1, -0.55f, 0, 0.55f, 1 }.Select(share => aerofoil
            .Select(point => new Vector3(share * halfSpan, height + point.Up * chord, mount.Back + 8 - 4 * share * share + point.Along * chord))
            .ToArray()).ToArray();
        // Closing the skin joins the last aerofoil point to the first but leaves the tips open,
        // hence the two faces. One is reversed so that both face outwards.
        mesh.Skin(sections, closed: true).Face([.. sections[0].Reverse()]).Face(sections[^1]);
    }

    /// <summary>
    /// The foot goes 4 below the surface, so that a sloping deck leaves no gap under the strut. The
    /// top is set further back than the foot, which makes the strut lean to the rear.
    /// </summary>
    private static void Struts(SpoilerMount mount, MeshBuilder mesh, float x, float top, float thickness, float chord)
    {
        float foot = mount.HeightAt(x, mount.Back) - 4, front = mount.Back - chord / 2;
        mount.Parts.Mirrored(() =>
            mesh.Plate(x - thickness / 2, x + thickness / 2, (front - 7, foot), (front + 7, top), (front + chord + 5, top + 1),
            (front + chord - 5, foot)));
    }

    /// <summary>
    /// The plate grows outwards from x, so x is the blade's half span. A reach of 10 goes 7 below
    /// the given height, 6 above it in front and 12 above it at the rear.
    /// </summary>
    private static void EndPlates(SpoilerMount mount, MeshBuilder mesh, float height, float x, float reach) => mount.Parts.Mirrored(() =>
        mesh.Plate(x, x + 1.2f, (mount.Back - 14, height - reach * 0.7f), (mount.Back - 9, height + reach * 0.6f),
            (mount.Back + 24, height + reach + 2), (mount.Back + 20, height - reach * 0.7f)));
}
