/*
 * Builds the line of a stunt track as a list of stations, cross-sections a few metres apart. The
 * constructor lays the first deck; after that each call of Run, Left, Right or Jump goes through
 * Lay, which starts from the last station and adds its own after it, so the order of calls is the
 * shape of the track. Rails and Gate lay nothing: one sets what later pieces are made of, the
 * other marks where the track has got to. All of them change and return the same object.
 */
namespace Torvello.Content;

/// <summary>A raised track, laid piece by piece from its start as a toy track would be. Lengths are metres.</summary>
public sealed class StuntTrack
{
    private const float Step = 4;
    private const float RoomBehindStart = 16;
    private const float BankEasing = 32;
    private const float TakeOffLength = 20;
    private const float TakeOffHeight = 1.5f;
    /// <summary>
    /// Measured from the lip of the ramp, which stands 1.5 above the deck, so each jump lands 0.7
    /// lower than the deck before it.
    /// </summary>
    private const float LandingDrop = 2.2f;

    private readonly List<StuntStation> _stations = [];
    private readonly List<StuntStation> _gates = [];
    private StuntStretch _deck = StuntStretch.Railed;

    public StuntTrack(float east, float north, float height, CardinalDirection facing, float width)
    {
        Start = new(new(east, height, north), facing.OnMap().Heading());
        HalfWidth = width / 2;
        // The first station lies behind the start, and the run after it ends exactly on the start,
        // so a car has deck under and behind it.
        _stations.Add(new(Start.Position - Start.Direction.AtHeight() * RoomBehindStart, Start.Heading, 0, _deck));
        Run(RoomBehindStart);
    }

    public MissionStart Start { get; }
    public float HalfWidth { get; }
    public IReadOnlyList<StuntStation> Stations => _stations;
    public IReadOnlyList<StuntStation> Gates => _gates;

    /// <summary>Straight on, and level again after any rise.</summary>
    public StuntTrack Run(float length, float rise = 0) => Lay(length, _deck, fraction => rise * Maths.Smooth(fraction));

    /// <summary>
    /// Both signs turn over, and Right takes the length from the absolute angle, so it stays
    /// positive.
    /// </summary>
    public StuntTrack Left(float radius, float degrees, float bank, float rise = 0) => Right(radius, -degrees, -bank, rise);

    public StuntTrack Right(float radius, float degrees, float bank, float rise = 0) =>
        Lay(radius * Math.Abs(degrees) * Maths.ToRadians, _deck, fraction => rise * Maths.Smooth(fraction), degrees, bank);

    /// <summary>A ramp and a gap. A long straight must follow, to land on.</summary>
    public StuntTrack Jump(float gap) =>
        Lay(TakeOffLength, StuntStretch.TakeOff, fraction => TakeOffHeight * fraction * fraction)
            .Lay(gap, StuntStretch.Gap, fraction => -LandingDrop * fraction);

    /// <summary>Whether the pieces that follow have rails.</summary>
    public StuntTrack Rails(bool railed)
    {
        _deck = railed ? StuntStretch.Railed : StuntStretch.Open;
        return this;
    }

    public StuntTrack Gate()
    {
        _gates.Add(_stations[^1]);
        return this;
    }

    /// <summary>
    /// Turn and bank belong to the whole piece; a length of zero adds no station.
    /// </summary>
    private StuntTrack Lay(float length, StuntStretch stretch, Func<float, float> heightAt, float turn = 0, float bank = 0)
    {
        var first = _stations[^1];
        // Rounding up keeps steps no longer than Step: 110 m becomes 28 steps of about 3.93 m.
        int steps = (int)MathF.Ceiling(length / Step);
        for (int i = 1; i <= steps; i++)
        {
            float fraction = (float)i / steps, fromEnds = Math.Min(fraction, 1 - fraction) * length;
            // Each step heads along the middle of its share of the turn, so the chords follow the
            // arc without drifting to one side.
            var point = _stations[^1].Centre.OnMap() + MapGeometry.Towards(first.Heading + turn * (i - 0.5f) / steps) * (length / steps);
            // Bank grows from both ends of the piece towards its middle, over 32 m or half the
            // piece if that is shorter, so that neighbouring pieces join level.
            float easedBank = bank * Maths.Smooth(fromEnds / Math.Min(BankEasing, length / 2));
            // Height counts from the first station of the piece, since heightAt gives the rise
            // over the whole of it so far.
            _stations.Add(new(point.AtHeight(first.Centre.Y + heightAt(fraction)), first.Heading + turn * fraction, easedBank, stretch));
        }
        return this;
    }
}
