using SkiaSharp;
using Torvello.Desktop;

namespace Torvello.Playtest;

/// <summary>Draws worlds with the game's renderer into PNG files.</summary>
public sealed class Studio(Renderer renderer, Report report, string folder, WindowSize size, string prefix)
{
    public WindowSize Size => size;

    /// <summary>Whether any picture whose name starts like this is asked for, so that its world is worth building.</summary>
    public bool Wants(string name) => name.StartsWith(prefix, StringComparison.Ordinal) || prefix.StartsWith(name, StringComparison.Ordinal);

    /// <summary>Writes <paramref name="name"/>.png, first giving the world two frames to fit itself to the picture's size.</summary>
    public void Shoot(World world, string name)
    {
        if (!name.StartsWith(prefix, StringComparison.Ordinal))
        {
            return;
        }
        if (new WindowSize(world.Display.Width, world.Display.Height) != size)
        {
            (world.Display.Width, world.Display.Height) = size;
            world.RunFrames(2);
        }
        using var picture = renderer.Capture(world);
        using var png = picture.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.ToArray());
        report.Print(new { shot = name, triangles = renderer.Triangles, draws = renderer.DrawCalls });
        report.ExpectNoErrors(world);
    }
}
