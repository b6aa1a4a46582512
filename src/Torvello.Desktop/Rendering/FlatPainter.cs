/*
 * Turns each flat visual into world-space quads of a shared batch. Paint chooses the method by
 * type and multiplies the group's opacity into the colour, except for particles, which fade by age
 * and distance. Each method works out a plane and an edge width, then takes four corners from the
 * batch and fills them before asking for more. Smooth edges come from the Box and Look values of
 * the corners, not from extra geometry. The quads stay in the batch until it is flushed.
 */
namespace Torvello.Desktop;

/// <summary>Turns sprites, texts, lines and particles into quads.</summary>
internal sealed class FlatPainter(Gpu gpu, GpuAssets assets, QuadBatch batch)
{
    private const float RimEms = 0.075f;

    private readonly GlyphAtlas _atlas = new(gpu, batch);

    public void Paint(Visual visual, View view, float opacity)
    {
        var fade = Colour.White.WithAlpha(opacity);
        switch (visual)
        {
            case Sprite sprite:
                PaintSprite(sprite, view, sprite.Colour * fade);
                break;
            case Text text:
                // The rim is a thicker copy of the text and goes first, so that the text covers
                // all but its border. It takes on the text's alpha to fade along with it.
                PaintText(text, view, text.Rim * fade.WithAlpha(opacity * text.Colour.A), RimEms);
                PaintText(text, view, text.Colour * fade, 0);
                break;
            case Line line:
                PaintLine(line, view, line.Colour * fade);
                break;
            case ParticleEmitter emitter:
                PaintParticles(emitter, view);
                break;
        }
    }

    /// <summary>Where the object's origin and its x and y axes lie in the world.</summary>
    private static (Vector3 Origin, Vector3 X, Vector3 Y) PlaneOf(Visual visual, View view, bool facesCamera)
    {
        var matrix = visual.Transform.Matrix;
        Vector3 x = matrix.X.AsVector3(), y = matrix.Y.AsVector3();
        // Facing the camera replaces the directions of the axes but keeps their lengths, so the
        // object's scale still counts and its rotation does not.
        return facesCamera ? (matrix.Translation, view.Right * x.Length(), view.Up * y.Length()) : (matrix.Translation, x, y);
    }

    private void PaintSprite(Sprite sprite, View view, Colour colour)
    {
        var (origin, x, y) = PlaneOf(sprite, view, sprite.FacesCamera);
        var half = sprite.Size / 2;
        float scale = Math.Min(x.Length(), y.Length());
        // A size or scale of zero would lead to divisions by zero below.
        if (scale * Math.Min(half.X, half.Y) <= 0)
        {
            return;
        }
        if (sprite.Grayscale)
        {
            float gray = 0.299f * colour.R + 0.587f * colour.G + 0.114f * colour.B;
            colour = new Colour(gray, gray, gray, colour.A);
        }

        // A plain upright rectangle needs no smoothing, and two of them meet without a seam.
        bool shaped = sprite.CornerRadius + sprite.Outline + sprite.Softness > 0 || sprite.Slant != 0 || x.Y != 0 || !view.IsOrthographic;
        // The width of the soft edge in the sprite's own units, at least one and a half pixels.
        // With 0.01 world units to a pixel and a scale of 2, that is 0.0075.
        float edge = Math.Max(sprite.Softness, 1.5f * view.PixelAt(origin) / scale);
        // The radius is held to half the shorter side: a 10 by 4 sprite with a radius of 5 gets 2.
        var look = new Vector4(Math.Min(sprite.CornerRadius, Math.Min(half.X, half.Y)), sprite.Outline, 1 / edge, sprite.Grayscale ? 1 : 0);
        // The offset from the pivot to the middle: a pivot of (0, 0) on a 4 by 2 sprite gives (2,
        // 1), and one of (0.5, 0.5) gives zero.
        var centre = (new Vector2(0.5f) - sprite.Pivot) * sprite.Size;
        var quad = sprite.Picture is { } picture
            ? batch.Next(shaped ? "TEXTURED SHAPED" : "TEXTURED", assets.TextureOf(picture))
            : batch.Next(shaped ? "SHAPED" : "");
        for (int corner = 0; corner < 4; corner++)
        {
            // A shaped quad grows by half the edge on each side, as the soft edge lies half
            // outside the outline and would be cut off.
            var offset = QuadBatch.CornerSigns(corner) * (half + new Vector2(shaped ? edge / 2 : 0));
            // The sign of y turns because the texture's v runs downwards: the top left corner,
            // (-0.5, 0.5) of the size, becomes (0, 0).
            var uv = Vector2.Transform(offset / sprite.Size * new Vector2(1, -1) + new Vector2(0.5f), sprite.PictureMapping);
            // Slant moves a corner sideways by its height: at 0.2, a corner 1 above the centre
            // goes 0.2 to the right and one 1 below goes 0.2 to the left.
            var position = origin + x * (centre.X + offset.X + offset.Y * sprite.Slant) + y * (centre.Y + offset.Y);
            quad[corner] = new(position, uv, QuadBatch.Premultiplied(offset.Y < 0 ? colour * sprite.LowerTint : colour), new(offset, half.X, half.Y), look);
        }
    }

    private void PaintText(Text text, View view, Colour colour, float grownByEms)
    {
        if (colour.A <= 0)
        {
            return;
        }
        var (origin, x, y) = PlaneOf(text, view, text.FacesCamera);
        var layout = text.Layout;
        float pixelsPerEm = layout.Em * y.Length() / view.PixelAt(origin);
        // The first value is the level at which the glyph ends: 0.5 is the true edge, and a rim of
        // 0.075 em lowers it to 0.2. Growth beyond the atlas's Spread would fall below 0, where no
        // distances are kept. The second is how many pixels the whole range of levels covers: 0.25
        // em at 40 pixels per em gives 10.
        var look = new Vector4(0.5f - grownByEms / (2 * GlyphAtlas.Spread), Math.Max(2 * GlyphAtlas.Spread * pixelsPerEm, 2.2f), 0, 0);
        uint packed = QuadBatch.Premultiplied(colour);
        foreach (var (glyph, start) in layout.Glyphs)
        {
            // Find has to come before Next. A new glyph can fill the atlas, which flushes the
            // batch and starts the texture over; a quad taken earlier would be drawn before its
            // corners were set.
            var entry = _atlas.Find(glyph);
            var quad = batch.Next("GLYPH", _atlas.Texture);
            for (int corner = 0; corner < 4; corner++)
            {
                var signs = QuadBatch.CornerSigns(corner);
                var point = start + (entry.Centre + signs * entry.HalfSize) * layout.Em;
                quad[corner] = new(origin + x * point.X + y * point.Y, entry.UvCentre + signs * entry.UvHalfSize, packed, default, look);
            }
        }
    }

    private void PaintLine(Line line, View view, Colour colour)
    {
        // Each pair of neighbouring points makes one pill, so fewer than two points draw nothing.
        for (int i = 1; i < line.Points.Count; i++)
        {
            Vector3 from = line.Transform.ToWorld(line.Points[i - 1]), to = line.Transform.ToWorld(line.Points[i]), middle = (from + to) / 2;
            var along = (to - from).Unit();
            // At right angles to both the line and the direction of sight, so that the strip turns
            // its full width to the viewer.
            var across = Vector3.Cross(view.IsOrthographic ? view.Forward : middle - view.Eye, along).Unit();
            // The length grows by one width, so the round ends reach half a width past the points
            // and close the joints. A segment of length 10 and width 2 gets (6, 1).
            var half = new Vector2(Vector3.Distance(from, to) + line.Width, line.Width) / 2;
            PaintPill(middle, along, across, half, 1.5f * view.PixelAt(middle), QuadBatch.Premultiplied(colour));
        }
    }

    private void PaintParticles(ParticleEmitter emitter, View view)
    {
        var end = emitter.Colour.WithAlpha(0);
        foreach (var particle in emitter.Particles)
        {
            float size = float.Lerp(emitter.StartSize, emitter.EndSize, particle.Age);
            var colour = Colour.Lerp(emitter.Colour, end, particle.Age);

            // A puff that reaches the lens would fill the window: it dissolves first.
            float presence = view.IsOrthographic ? 1 : Maths.Fraction(size * 1.5f, size * 3, view.DepthOf(particle.Position));
            if (presence > 0)
            {
                uint packed = QuadBatch.Premultiplied(colour.WithAlpha(colour.A * presence));
                // Equal halves make a disc. At size 1 the quad reaches 0.545 from the centre: 0.32
                // and half of the 0.45 edge.
                PaintPill(particle.Position, view.Right, view.Up, new(size * 0.32f), size * 0.45f, packed);
            }
        }
    }

    private void PaintPill(Vector3 centre, Vector3 x, Vector3 y, Vector2 half, float edge, uint colour)
    {
        var quad = batch.Next("SHAPED");
        for (int corner = 0; corner < 4; corner++)
        {
            var offset = QuadBatch.CornerSigns(corner) * (half + new Vector2(edge / 2));
            // The corner radius equals half the height, which rounds the ends fully. The axes must
            // have unit length, since the half size is in world units.
            quad[corner] = new(centre + x * offset.X + y * offset.Y, default, colour, new(offset, half.X, half.Y), new(half.Y, 0, 1 / edge, 0));
        }
    }
}
