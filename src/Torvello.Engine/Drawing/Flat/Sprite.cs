namespace Torvello.Engine;

/// <summary>
/// A rectangle in its object's xy plane, seen from -z: a plain plate or a picture, with crisp round corners at any size.
/// Flat things are drawn far to near and, at equal depth, in the order of their object tree.
/// </summary>
public sealed class Sprite : Visual
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the rectangle that lies on the object: (0, 0) is lower left, (1, 1) upper right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Picture? Picture { get; set; }

    /// <summary>Maps the rectangle (0..1, y down) onto the picture: crop, scroll or turn the picture inside the shape.</summary>
    public Matrix3x2 PictureMapping { get; set; } = Matrix3x2.Identity;

    /// <summary>Half the shorter side makes a disc or a pill.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Multiplies the colour towards the lower edge, for a gradient.</summary>
    public Colour LowerTint { get; set; } = Colour.White;

    /// <summary>Above 0 only an outline this wide is drawn.</summary>
    public float Outline { get; set; }

    /// <summary>Blurs the edge over this distance, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>Leans the rectangle: how far right a point moves for each unit up.</summary>
    public float Slant { get; set; }

    public bool Grayscale { get; set; }

    /// <summary>In a 3D view, turns to face the camera.</summary>
    public bool FacesCamera { get; set; }
}
