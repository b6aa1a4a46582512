/*
 * Reads a picture size such as 1280x720 from the command line, holds it as a value and writes it
 * back in the same form, which the option's error text relies on.
 */
using System.CommandLine;
using System.Globalization;

namespace Torvello.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    private const int LargestSide = 8192;

    public static WindowSize Default => new(1280, 720);

    public static WindowSize Smallest => new(320, 200);

    /// <summary>The <c>--size WxH</c> of a command line.</summary>
    public static Option<WindowSize> NewOption() => new("--size")
    {
        Description = "The picture's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = result =>
        {
            // The pattern needs exactly two parts around a lower-case x, and each must reach its
            // own minimum: 1280x720 passes, 1280x100 fails because 100 is below 200, and 640x480x2
            // has three parts.
            if (result.Tokens[0].Value.Split('x') is [var across, var down] && Side(across, Smallest.Width) is { } width && Side(down, Smallest.Height) is { } height)
            {
                return new WindowSize(width, height);
            }
            result.AddError($"--size wants a width and a height such as {Default}, from {Smallest} up to {LargestSide} a side.");
            return Default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text, int least) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int pixels) && pixels >= least && pixels <= LargestSide ? pixels : null;
}
