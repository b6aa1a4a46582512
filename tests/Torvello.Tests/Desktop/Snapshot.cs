/*
 * Reads one saved picture of a virtual screen and answers what share of an area passes a colour
 * test, or differs from an earlier picture. The file is read once at construction, so a snapshot
 * stays as it was while the screen goes on.
 */
using System.Buffers.Binary;

namespace Torvello.Tests;

/// <summary>What a virtual screen shows, read from the XWD file that its server keeps. Areas are in pixels from the lower left corner.</summary>
public sealed class Snapshot(string pictureFolder)
{
    private const int HeaderSizeAt = 0, HeightAt = 20, BytesPerLineAt = 48, ColourCountAt = 76;
    private const int BytesPerColour = 12, BytesPerPixel = 4;

    private readonly byte[] _file = File.ReadAllBytes(Path.Combine(pictureFolder, "Xvfb_screen0"));

    /// <summary>
    /// The area must cover at least one whole pixel, for an average over none throws.
    /// </summary>
    public double ShareOf((Vector2 Min, Vector2 Max) area, Func<Colour, bool> test) => Pixels(area).Average(pixel => test(pixel) ? 1.0 : 0);

    public double ShareChanged((Vector2 Min, Vector2 Max) area, Snapshot earlier) =>
        Pixels(area).Zip(earlier.Pixels(area)).Average(pair => Math.Abs(pair.First.G - pair.Second.G) > 0.15f ? 1.0 : 0);

    private IEnumerable<Colour> Pixels((Vector2 Min, Vector2 Max) area)
    {
        int first = Field(HeaderSizeAt) + Field(ColourCountAt) * BytesPerColour;
        for (int y = (int)area.Min.Y; y < (int)area.Max.Y; y++)
        {
            // Rows are stored from the top down but y counts upward: with a height of 360, y = 0
            // is row 359.
            int line = first + (Field(HeightAt) - 1 - y) * Field(BytesPerLineAt);
            for (int x = (int)area.Min.X; x < (int)area.Max.X; x++)
            {
                yield return Colour.Hex(BinaryPrimitives.ReadUInt32LittleEndian(_file.AsSpan(line + x * BytesPerPixel)));
            }
        }
    }

    /// <summary>
    /// Header fields are big-endian, unlike the pixels.
    /// </summary>
    private int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(_file.AsSpan(offset));
}
