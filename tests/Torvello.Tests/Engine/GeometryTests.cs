/*
 * Checks the engine's geometry by results that can be worked out by hand or undone: transforms
 * under a parent, a camera's projection and its ray back, the facing of built meshes, and the
 * layout of text in a box.
 */
namespace Torvello.Tests;

public class GeometryTests : WorldTest
{
    [Fact]
    public void YawIsClockwiseAndChildrenFollowTheirParent()
    {
        var parent = new SceneObject("parent", new(10, 0, 0));
        var child = parent.AddChild("child", new(0, 0, 1));
        // Read before the parent changes, so that a position remembered from this moment would
        // show up as wrong below.
        _ = child.Transform.Position;

        parent.Transform.Angles = new(0, 90, 0);
        parent.Transform.LocalScale = new(2);

        // The child's offset (0, 0, 1) doubles to (0, 0, 2), a quarter turn clockwise seen from
        // above makes it (2, 0, 0), and the parent's 10 gives x = 12.
        AssertNear(new(12, 0, 0), child.Transform.Position);
        AssertNear(new(1, 2, 3), child.Transform.ToLocal(child.Transform.ToWorld(new(1, 2, 3))));
        // Angles come back between 0 and 360: -20 as 340 and -160 as 200.
        AssertNear(new(340, 200, 30), Turn.Angles(-20, -160, 30).ToAngles());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void TheRayThroughAPointsPixelMeetsThePoint(float halfHeight)
    {
        // The viewport off the centre and the shifted lens make the way back fail if either is
        // left out of one direction.
        var camera = EmptyWorld().Spawn(new SceneObject("camera"), new(1, 2, 3), Turn.Angles(10, 40, 0))
            .Add(new Camera { HalfHeight = halfHeight, Viewport = (new(0.25f, 0), new(1, 0.5f)), LensShift = new(0.1f, 0) });
        var point = new Vector3(8, 1, 12);

        var ray = camera.RayThrough(camera.WorldToScreen(point).AsVector2());

        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void SolidsFaceOutwardEvenWhenMirrored(float mirror)
    {
        var builder = new MeshBuilder { Placement = Matrix4x4.CreateScale(mirror, 1, 1) };
        var mesh = builder.Box(default, new(1, 2, 3)).Ball(default, new(1, 2, 1)).Rod(new(-1, 0, -1), new(1, 0, 1), 0.5f, endRadius: 0.2f).Build();

        // Each solid encloses the origin, so an outward side points the same way as the position
        // of its corners. Mirroring reverses the order of corners, which the builder has to make
        // up for. The small negative bound allows for rounding and for triangles without area.
        Assert.All(mesh.Indices.Chunk(3), corners =>
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Position) > -1e-5f);
            Assert.True(Vector3.Dot(a.Normal, a.Position) > 0);
        });
    }

    [Theory]
    [InlineData("A rather long sentence that cannot stand on one line", true)]
    [InlineData("这是一个很长的句子，一行里面肯定放不下，所以必须换行。", true)]
    [InlineData("Unbreakable_and_far_too_wide", false)]
    public void TextWrapsAndShrinksIntoItsBox(string words, bool wraps)
    {
        var text = new Text { Value = words, Size = 0.5f, Box = new(3, 1), Wraps = wraps };

        var glyphs = text.Layout.Glyphs.ToArray();

        // Spaces get no glyph, and no letter may be dropped to make the words fit.
        Assert.Equal(words.Count(letter => letter != ' '), glyphs.Length);
        Assert.Equal(wraps, glyphs.DistinctBy(glyph => glyph.Origin.Y).Count() > 1);
        Assert.All(glyphs, placed =>
        {
            // The box is centred, so 3 wide means 1.5 to each side. An origin is a glyph's left
            // edge, hence its scaled advance is taken off on the right.
            Assert.InRange(placed.Origin.X, -1.501f, 1.501f - placed.Glyph.Advance * text.Layout.Em);
            Assert.InRange(placed.Origin.Y, -0.5f, 0.5f);
        });
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"{actual} is not {expected}");
}
