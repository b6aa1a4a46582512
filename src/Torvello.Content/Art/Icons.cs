/*
 * Builds a set of ready-made pictures, each described by a chain of pen calls on VectorPen's grid
 * of 24 by 24. The fields pass their chain to Sign, which gives them a common size through
 * VectorPen.Draw. The calls of a chain paint in the order written: Fill, Stroke and Soft add
 * white, and Cut erases what the chain has painted so far, so a Fill after a Cut can paint inside
 * the gap. Of picks one of the fields for a mission and falls back on Road. KitArt paints Speed,
 * Bolt, Tyre and RaceFlag into its emblems, so a change to those shows there too.
 */
using static Torvello.Content.VectorPen;

namespace Torvello.Content;

/// <summary>White signs, to be tinted. Coins, medals and other pictures in colour are in <see cref="ScreenArt"/>.</summary>
public static class Icons
{
    /// <summary>
    /// Shared by Sound and Mute. It ends at x 11.5, or 12.3 with the rim that Soft adds, which
    /// leaves the right half free for the waves or the cross.
    /// </summary>
    private const string Loudspeaker = "M3 9.5h3.5L11.5 5v14l-5-4.5H3Z";
    /// <summary>
    /// The body's lower edge is at y 17 and the two wheels go on down to 19.5, so the notch between
    /// them is part of the outline and needs no Cut.
    /// </summary>
    private const string CarFront = "M3 12l2.6-6.5h12.8L21 12v7.5h-2.6V17H5.6v2.5H3Z";

    // Getting about.
    public static readonly Picture Left = Sign(pen => pen.Stroke("M15 4l-8 8 8 8", 3.6f));
    /// <summary>
    /// Mirrors Left about the middle, x becoming 24 - x: the tip at 7 there is at 17 here. Change
    /// the two together to keep them a pair.
    /// </summary>
    public static readonly Picture Right = Sign(pen => pen.Stroke("M9 4l8 8-8 8", 3.6f));
    public static readonly Picture Up = Sign(pen => pen.Stroke("M4 15l8-8 8 8", 3.6f));
    public static readonly Picture Down = Sign(pen => pen.Stroke("M4 9l8 8 8-8", 3.6f));
    public static readonly Picture Back = Sign(pen => pen.Stroke("M11 4.5L3.5 12l7.5 7.5M4 12h17", 3.2f));
    public static readonly Picture Arrow = Sign(pen => pen.Soft("M12 2.5l8.5 9.5h-5v9.5h-7V12h-5Z"));
    public static readonly Picture Next = Sign(pen => pen.Stroke("M5 5l7 7-7 7M13 5l7 7-7 7", 3.2f));
    public static readonly Picture Close = Sign(pen => pen.Stroke("M5.5 5.5l13 13M18.5 5.5l-13 13", 3.4f));
    public static readonly Picture Check = Sign(pen => pen.Stroke("M4 12.5l5.5 5.5L20 6.5", 3.6f));
    public static readonly Picture Plus = Sign(pen => pen.Stroke("M12 4.5v15M4.5 12h15", 3.8f));
    public static readonly Picture Minus = Sign(pen => pen.Stroke("M4.5 12h15", 3.8f));
    public static readonly Picture Play = Sign(pen => pen.Soft("M6.5 3.5L20.5 12l-14 8.5Z"));
    /// <summary>
    /// The bars cover x 5 to 10 and 14 to 19, so the pair is centred on 12 with a gap of 4.
    /// </summary>
    public static readonly Picture Pause = Sign(pen => pen.Fill(Box(5, 3.5f, 5, 17) + Box(14, 3.5f, 5, 17)));
    /// <summary>
    /// The arc runs clockwise the long way round and ends at 17.6, 6.6, on the slanting edge of the
    /// arrowhead, so that no gap shows between them.
    /// </summary>
    public static readonly Picture Restart = Sign(pen => pen.Stroke("M19.6 15a8 8 0 1 1-2-8.4", 3).Soft("M21 3.5v6.5h-6.5Z"));
    /// <summary>
    /// The doorway reaches down to y 23, past the foot of the house at 21.3 (20.5 and half of
    /// Soft's line). It therefore opens through the lower edge, and the rounded lower corners of
    /// the Box fall outside the house.
    /// </summary>
    public static readonly Picture Home = Sign(pen => pen.Soft("M12 3l9.5 8.5H19v9H5v-9H2.5Z").Cut(Box(9.8f, 14, 4.4f, 9)));
    public static readonly Picture Menu = Sign(pen => pen.Stroke("M4 6h16M4 12h16M4 18h16", 3));
    public static readonly Picture Exit = Sign(pen => pen.Stroke("M10 4H4v16h6M10 12h11M16.5 7.5L21 12l-4.5 4.5"));
    /// <summary>
    /// A third of a circle of radius 9 about the centre of the grid, from the top clockwise to
    /// 19.8, 16.5. Turning the picture about its middle keeps the arc on the same ring.
    /// </summary>
    public static readonly Picture Wait = Sign(pen => pen.Stroke("M12 3a9 9 0 0 1 7.8 13.5", 2.7f));

    // Settings.
    public static readonly Picture Gear = Sign(pen => pen.Soft(Star(12, 12, 8, 10, 7.4f, 7.4f, 7.4f, 10)).Cut(Circle(12, 12, 3.7f)));
    public static readonly Picture Sound = Sign(pen => pen.Soft(Loudspeaker).Stroke("M15.3 9a4.5 4.5 0 0 1 0 6M18.3 5.8a9 9 0 0 1 0 12.4", 2));
    public static readonly Picture Mute = Sign(pen => pen.Soft(Loudspeaker).Stroke("M16 9l6 6M22 9l-6 6", 2));
    /// <summary>
    /// The two discs come last and cover the lower ends of the stems: the left disc reaches x 10
    /// and its stem stands at 9.
    /// </summary>
    public static readonly Picture Music = Sign(pen => pen.Stroke("M9 18V5.5l11-2V16", 2).Soft("M9 5.5l11-2v3l-11 2Z").Fill(Circle(6.5f, 18, 3.5f) + Circle(17.5f, 16, 3.5f)));
    public static readonly Picture Vibration = Sign(pen => pen.Stroke(Box(7.5f, 3.5f, 9, 17, 1.5f), 2).Stroke("M4 7l-2 2.5L4 12l-2 2.5L4 17M20 7l2 2.5-2 2.5 2 2.5-2 2.5", 1.5f));
    /// <summary>
    /// The two level lines stop at x 3.3 and 20.7, so that their round caps end within the width of
    /// the ring and do not stick out of the globe.
    /// </summary>
    public static readonly Picture Globe = Sign(pen => pen.Stroke(Circle(12, 12, 9.5f) + "M12 2.5c-5.5 5-5.5 14 0 19c5.5-5 5.5-14 0-19M3.3 9h17.4M3.3 15h17.4", 1.7f));
    /// <summary>
    /// A line only 0.01 long comes out as a round dot as wide as the stroke, because the pen paints
    /// with round caps. Warning, Bills and Dice make their dots the same way.
    /// </summary>
    public static readonly Picture Info = Sign(pen => pen.Fill(Circle(12, 12, 10.5f)).Cut("M12 11.5v6M12 7v.01", 2.8f));
    public static readonly Picture Warning = Sign(pen => pen.Soft("M12 3l10 17.5H2Z").Cut("M12 9v5M12 17.8v.01", 2.4f));
    public static readonly Picture Shield = Sign(pen => pen.Soft("M12 2.5l8 3V12c0 5-4 8-8 9.5C8 20 4 17 4 12V5.5Z").Cut("M8.2 12l2.8 2.8 5-5.6", 2));
    public static readonly Picture Swap = Sign(pen => pen.Stroke("M4 8h16M16 4l4 4-4 4M20 16H4M8 12l-4 4 4 4", 2.2f));
    public static readonly Picture Network = Sign(pen => pen.Stroke("M2.5 9a14 14 0 0 1 19 0M6.3 13.3a8.5 8.5 0 0 1 11.4 0", 2.6f).Fill(Circle(12, 18, 2.6f)));
    /// <summary>
    /// The box needs a Fill of its own. Circle runs anticlockwise and Box clockwise, so in one path
    /// their windings would add up to zero where they overlap, and leave holes in the cloud. The
    /// three circles run the same way round and can share a path.
    /// </summary>
    public static readonly Picture Cloud = Sign(pen => pen.Fill(Circle(6.5f, 14.5f, 4.5f) + Circle(12, 11, 6) + Circle(18, 15, 4)).Fill(Box(6, 13, 12, 6, 0)));

    // Cars and driving.
    public static readonly Picture Car = Sign(pen => pen.Soft(CarFront).Cut("M7 7h10l1.5 4h-13Z" + Circle(6.3f, 14, 1.4f) + Circle(17.7f, 14, 1.4f)));
    /// <summary>
    /// The wheels are cut out at radius 3.6 and filled again at 2.6, which leaves a clear ring 1
    /// wide around each. The last Fill has to follow the Cut or it would be erased.
    /// </summary>
    public static readonly Picture Truck = Sign(pen => pen.Fill(Box(1, 5, 13, 12) + "M15 8.5h4.5L23 13v4h-8Z").Cut("M16.7 10h2l2.2 3h-4.2Z" + Circle(6, 17.5f, 3.6f) + Circle(18, 17.5f, 3.6f)).Fill(Circle(6, 17.5f, 2.6f) + Circle(18, 17.5f, 2.6f)));
    public static readonly Picture SteeringWheel = Sign(pen => pen.Stroke(Circle(12, 12, 9.3f)).Soft("M3 11l9-1.5 9 1.5v1l-7 2-1.3 7h-1.4L10 14l-7-2Z"));
    public static readonly Picture Arrows = Sign(pen => pen.Soft("M9 6.5v11L2 12ZM15 6.5v11l7-5.5Z"));
    /// <summary>
    /// The hump on top runs clockwise, as Box does, so the strip from y 6.5 to 7 where they overlap
    /// stays filled.
    /// </summary>
    public static readonly Picture Camera = Sign(pen => pen.Fill(Box(2, 6.5f, 20, 14, 2.5f) + "M7 7l2-3.5h6L17 7Z").Cut(Circle(12, 13.3f, 4), 1.8f));
    /// <summary>
    /// The hub, of radius 2.5, is painted over the broad end of the needle and hides its corners,
    /// which lie about 1.6 from the hub's centre.
    /// </summary>
    public static readonly Picture Speed = Sign(pen => pen.Stroke("M4.3 19a10 10 0 1 1 15.4 0").Soft("M17 7.5l-3.7 7.3-2.6-2Z").Fill(Circle(12, 13.8f, 2.5f)));
    public static readonly Picture Bolt = Sign(pen => pen.Soft("M14 2.5l-9 11h6l-1 8 9-11h-6Z"));
    /// <summary>
    /// The ring is 3.6 wide at radius 9, so its inner edge is at 7.2. The spokes end at 6.6 and
    /// Soft adds 0.8, which takes them to 7.4: they just touch the ring. Make either smaller and
    /// they come apart.
    /// </summary>
    public static readonly Picture Tyre = Sign(pen => pen.Stroke(Circle(12, 12, 9), 3.6f).Soft(Star(12, 12, 5, 6.6f, 1.7f)).Cut(Circle(12, 12, 1)));
    /// <summary>
    /// The jaw is a line from the middle of the head out to 22, 2, beyond the head's rim, so the
    /// cut is open at its outer end.
    /// </summary>
    public static readonly Picture Wrench = Sign(pen => pen.Stroke("M4.5 19.5L14 10", 4.4f).Fill(Circle(16, 8, 6)).Cut("M16.5 7.5L22 2", 4).Cut(Circle(4.7f, 19.3f, 0.9f)));
    public static readonly Picture Paint = Sign(pen => pen.Fill("M12 1.5c3 4.5 7.5 8.5 7.5 13.3a7.5 7.5 0 0 1-15 0C4.5 10 9 6 12 1.5Z").Cut("M8 15a4 4 0 0 0 3.5 3.8", 1.6f));
    public static readonly Picture Spoiler = Sign(pen => pen.Fill(Box(1, 5, 2.4f, 8) + Box(20.6f, 5, 2.4f, 8) + Box(2, 7.5f, 20, 3.4f, 0)).Stroke("M8 11v5M16 11v5M3.5 18.5q8.5-3 17 0", 2));
    public static readonly Picture Exhaust = Sign(pen => pen.Fill(Box(4, 9, 10, 8, 2) + Box(1, 11.5f, 16, 3, 0.5f)).Fill(Circle(20.3f, 11.5f, 1.7f) + Circle(20.6f, 6, 2.5f)));
    /// <summary>
    /// Four points with four radii each give 16 corners, 22.5 degrees apart: long spikes of 11.5
    /// up, down and sideways, shorter ones of 9 between them, and 4.6 in the hollows.
    /// </summary>
    public static readonly Picture Crash = Sign(pen => pen.Fill(Star(12, 12, 4, 11.5f, 4.6f, 9, 4.6f)));
    public static readonly Picture Siren = Sign(pen => pen.Fill("M6 17v-4a6 6 0 0 1 12 0v4Z" + Box(4, 18, 16, 3.4f)).Stroke("M12 2v2M3.5 5.5L5 7M20.5 5.5L19 7", 2));
    public static readonly Picture Ramp = Sign(pen => pen.Soft("M2.5 20q9-1 13-7v7Z").Stroke("M7 12q5-2 11-7M14.5 3.8l5-.3-.5 5", 2));
    public static readonly Picture Radar = Sign(pen => pen.Fill(Box(3, 3, 13, 11, 2)).Cut(Circle(9.5f, 8.5f, 2.6f), 1.5f).Stroke("M9.5 14v7M5.5 21h8M19.5 5q2.5 3.5 0 7", 2));

    // Missions.
    public static readonly Picture Pin = Sign(pen => pen.Fill("M12 23C8 18 4.5 14 4.5 9a7.5 7.5 0 0 1 15 0c0 5-3.5 9-7.5 14Z").Cut(Circle(12, 9, 3)));
    public static readonly Picture Park = Sign(pen => pen.Fill(Box(2, 2, 20, 20, 4)).Cut("M9 18V6.5h4a3.5 3.5 0 0 1 0 7H9", 2.8f));
    public static readonly Picture Flag = Sign(pen => pen.Stroke("M5 2.5v19").Soft("M5 4c5-2.5 8 2.5 15 0v9.5c-7 2.5-10-2.5-15 0Z"));
    /// <summary>
    /// The squares are 4 wide in columns from x 5 and rows from y 3.5, and only alternate ones are
    /// filled. The others stay transparent, and the thin outline gives them their edge.
    /// </summary>
    public static readonly Picture RaceFlag = Sign(pen => pen.Stroke("M4 2.5v19").Stroke("M4 3.5h17v12H4", 1.2f).Fill("M5 3.5h4v4H5ZM13 3.5h4v4h-4ZM9 7.5h4v4H9ZM17 7.5h4v4h-4ZM5 11.5h4v4H5ZM13 11.5h4v4h-4Z"));
    public static readonly Picture Flame = Sign(pen => pen.Fill("M12 1c1 5 8 7.5 8 14a8 8 0 0 1-16 0c0-3 1.5-5 3-6.5q.3 2.5 2 3C8.5 7 10 3.5 12 1Z").Cut("M12.3 13c1 2 3 3 3 5a3.2 3.2 0 0 1-6.4 0c0-2 2.4-3 3.4-5Z"));
    /// <summary>
    /// The dashes grow from 2.2 to 3 to 4 down the picture, which makes the road seem to come
    /// nearer.
    /// </summary>
    public static readonly Picture Road = Sign(pen => pen.Soft("M8.5 3h7L22 21H2Z").Cut("M12 3.5v2.2M12 9.5v3M12 16.5v4", 1.9f));
    public static readonly Picture Drift = Sign(pen => pen.Stroke("M3 21c9-4 1-11 9-18M11.5 21c9-4 1-11 9-18", 3.2f));
    public static readonly Picture Bills = Sign(pen => pen.Fill(Box(1.5f, 5.5f, 21, 13, 1.5f)).Cut(Circle(12, 12, 3.2f), 1.5f).Cut("M5 12v.01M19 12v.01", 2.2f));
    public static readonly Picture Dice = Sign(pen => pen.Fill(Box(2.5f, 2.5f, 19, 19, 4)).Cut("M7.5 7.5v.01M16.5 7.5v.01M12 12v.01M7.5 16.5v.01M16.5 16.5v.01", 3.4f));
    /// <summary>
    /// With a single radius Star gives a plain pentagon. The seams start a little inside its
    /// corners, the top one at y 8 under the corner at 7, so no gap is left.
    /// </summary>
    public static readonly Picture Football = Sign(pen => pen.Stroke(Circle(12, 12, 9.7f) + "M12 8V3M16 11l4.5-2M14.5 15.5l3 4M9.5 15.5l-3 4M8 11L3.5 9", 1.7f).Fill(Star(12, 12, 5, 5)));
    public static readonly Picture Clock = Sign(pen => pen.Stroke(Circle(12, 13.5f, 8) + "M9.5 2.2h5M12 9v4.5l3 2", 2.3f));
    public static readonly Picture Map = Sign(pen => pen.Fill("M2 6l6-2.5v15L2 21ZM9.2 3.5L14.8 6v15l-5.6-2.5ZM16 6l6-2.5v15L16 21Z"));
    public static readonly Picture Pointer = Sign(pen => pen.Soft("M12 2.5l8 18.5-8-4.5L4 21Z"));

    // Rewards.
    public static readonly Picture Lock = Sign(pen => pen.Stroke("M7.5 11V7.5a4.5 4.5 0 0 1 9 0V11").Fill(Box(4, 10, 16, 12, 2)).Cut("M12 14.5v3", 2.6f));
    /// <summary>
    /// The call finds VectorPen's Star method although this field has the same name, because C#
    /// passes over members that cannot be called when it looks up a call.
    /// </summary>
    public static readonly Picture Star = Sign(pen => pen.Soft(Star(12, 12.8f, 5, 10, 4.6f)));
    public static readonly Picture Heart = Sign(pen => pen.Fill("M12 21.5C6 17 2 13.5 2 8.7 2 3 9.5 1.5 12 7c2.5-5.5 10-4 10 1.7 0 4.8-4 8.3-10 12.8Z"));
    public static readonly Picture Trophy = Sign(pen => pen.Fill("M6 2.5h12V9a6 6 0 0 1-12 0Z" + Box(7, 19, 10, 3)).Stroke("M12 14v5", 2.6f).Stroke("M6 5H2.5c0 4 1.5 6 5 6.5M18 5h3.5c0 4-1.5 6-5 6.5", 1.7f));
    /// <summary>
    /// The three steps end at y 21.5: 13.5 + 8, 10 + 11.5 and 16 + 5.5. To change a step's height,
    /// move its top and its height together.
    /// </summary>
    public static readonly Picture Podium = Sign(pen => pen.Fill(Box(1.5f, 13.5f, 6.3f, 8) + Box(8.8f, 10, 6.4f, 11.5f) + Box(16.2f, 16, 6.3f, 5.5f) + Star(12, 5, 5, 4, 1.8f)));
    /// <summary>
    /// The bow comes after the Cut for the ribbon. The cut's round cap reaches up to y 7, where the
    /// knot is, and would bite into a bow painted earlier.
    /// </summary>
    public static readonly Picture Gift = Sign(pen => pen.Fill(Box(2.5f, 7.5f, 19, 4.5f) + Box(4, 13, 16, 9)).Cut("M12 8v15", 2).Stroke("M12 7C9 0 3 6 10 7h4c7-1 1-7-2 0", 1.7f));
    public static readonly Picture Cart = Sign(pen => pen.Stroke("M2 3.5h3L8 16.5h11", 2).Soft("M6 6.5h15.5l-2 6.5H7.5Z").Fill(Circle(9, 20.3f, 1.9f) + Circle(18, 20.3f, 1.9f)));
    /// <summary>
    /// The notch is cut before the clip is filled in. The clip is 1.2 smaller at the left, the
    /// right and below, which leaves a clear line around it.
    /// </summary>
    public static readonly Picture Quest = Sign(pen => pen.Fill(Box(3.5f, 3.5f, 17, 19, 2)).Cut(Box(7, 0, 10, 7)).Fill(Box(8.2f, 1.5f, 7.6f, 4.3f)).Cut("M8 14l3 3 5.5-6", 2.3f));
    public static readonly Picture Video = Sign(pen => pen.Fill(Box(1.5f, 4.5f, 21, 15, 3)).Cut("M9.5 8l7 4-7 4Z"));
    public static readonly Picture Safe = Sign(pen => pen.Fill(Box(2.5f, 3, 19, 17, 2) + Box(5, 19, 3, 3, 0.5f) + Box(16, 19, 3, 3, 0.5f)).Cut(Circle(12, 11.5f, 4.3f) + "M12 11.5l2.5-2.5", 1.6f));
    public static readonly Picture Person = Sign(pen => pen.Fill(Circle(12, 7, 4.7f) + "M3.5 21.5c0-11 17-11 17 0Z"));
    public static readonly Picture Share = Sign(pen => pen.Stroke("M18 5L6 12l12 7", 1.8f).Fill(Circle(18, 5, 3.3f) + Circle(6, 12, 3.3f) + Circle(18, 19, 3.3f)));
    public static readonly Picture Mail = Sign(pen => pen.Fill(Box(2, 4.5f, 20, 15, 2)).Cut("M3 6.5l9 7 9-7", 1.6f));

    /// <summary>The sign of a kind of mission.</summary>
    public static Picture Of(eMission mission) => mission switch
    {
        eMission.park => Park,
        eMission.checkpoints => Flag,
        eMission.arrive => Pin,
        eMission.truck => Truck,
        eMission.drift => Drift,
        eMission.bills => Bills,
        eMission.velocity => Speed,
        eMission.extreme => Flame,
        eMission.race => RaceFlag,
        _ => Road,
    };

    /// <summary>
    /// At 128 pixels a grid unit is 5.33 pixels, so the pen's usual line of 2.4 comes out 12.8
    /// pixels wide.
    /// </summary>
    private static Picture Sign(Action<VectorPen> draw) => Draw(128, draw);
}
