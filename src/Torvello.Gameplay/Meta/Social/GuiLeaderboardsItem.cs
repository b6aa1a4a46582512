using System.Globalization;

namespace Torvello.Gameplay.Meta;

/// <summary>One row of a leaderboard.</summary>
public sealed class GuiLeaderboardsItem : Component
{
    private static readonly Colour Red = Colour.Hex(0xFF4560);

    public required Sprite Sprite { get; init; }
    public required Text Name { get; init; }
    public required Text Points { get; init; }
    public required Text Position { get; init; }

    /// <summary>Without a picture the row keeps the one that it was built with.</summary>
    public void setInformation(Picture? picture, string name, long points, int position)
    {
        Sprite.Picture = picture ?? Sprite.Picture;
        Name.Value = name;
        Position.Value = position.ToString(CultureInfo.InvariantCulture);
        Points.Value = points.ToString("N0", CultureInfo.InvariantCulture);
        Points.Colour = Red;
    }
}
