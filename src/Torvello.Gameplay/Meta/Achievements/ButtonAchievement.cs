/*
 * Fills and reads back one tile of the achievements screen. GuiAchievements creates the tile,
 * calls setInformation with the service's data and then sets IsEarned; the getters return the
 * texts as they are displayed.
 */
using System.Globalization;

namespace Torvello.Gameplay.Meta;

/// <summary>The tile of one achievement.</summary>
public sealed class ButtonAchievement : Component
{
    private const int DescriptionLineLength = 28;

    public required Sprite Sprite { get; init; }
    public required Text Name { get; init; }
    public required Text Points { get; init; }
    public required Text Description { get; init; }
    public required SceneObject EarnedMark { get; init; }
    public required SceneObject LockedMark { get; init; }

    /// <summary>
    /// The earned mark itself holds the state, so the setter has to switch both marks and the grey
    /// picture together.
    /// </summary>
    public bool IsEarned
    {
        get => EarnedMark.Active;
        set => (EarnedMark.Active, LockedMark.Active, Sprite.Grayscale) = (value, !value, !value);
    }

    /// <summary>The picture that the game has for the id comes before the one given.</summary>
    public void setInformation(Picture? picture, int points, string id)
    {
        Name.Value = Configuration.Instance.GetLanguageValue("Achievement_Name_" + id);
        Description.Value = Configuration.Instance.GetLanguageValue("Achievement_Description_" + id, DescriptionLineLength);
        Points.Value = points.ToString(CultureInfo.InvariantCulture);
        Sprite.Picture = PrefabsList.Instance.GetAchievementImage(id) ?? picture;
        // With neither a picture of the game's nor a given one, the sprite is hidden.
        Sprite.Enabled = Sprite.Picture is not null;
    }

    public string getName() => Name.Value;

    public string getDescription() => Description.Value;

    /// <summary>
    /// Returns the points as text, exactly as the tile shows them.
    /// </summary>
    public string getCompletePercentage() => Points.Value;
}
