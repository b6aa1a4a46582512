/*
 * Pressing a star calls Light, which stores the rating, lights the stars up to it and reveals
 * BtnYes. BtnYes then hands the rating to a new feedback screen and removes this one, while
 * BtnClose leaves without marking the game as rated.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>Asks for one to five stars, and then for a message.</summary>
public sealed class GuiRate : RatingScreen
{
    private int _starsToRate;

    /// <summary>Hidden until a star is pressed.</summary>
    public required SceneObject BtnYes { get; init; }

    /// <summary>Each star's button and its lit picture, which starts hidden.</summary>
    public required IReadOnlyList<(SceneObject Button, SceneObject Lit)> Stars { get; init; }

    protected override bool ClosesOnBackKey => false;

    public override void pressButton(SceneObject button)
    {
        if (button == BtnYes)
        {
            rate();
        }
        else if (button == BtnClose)
        {
            Close(rated: false);
        }
        else if (Stars.Select(star => star.Button).ToList().IndexOf(button) is >= 0 and var index)
        {
            // Indexes start at 0 and ratings at 1: the third star has index 2, so Light(3) lights
            // indexes 0 to 2.
            Light(index + 1);
        }
    }

    public void Close(bool rated)
    {
        Dismiss();
        if (rated)
        {
            Configuration.Instance.setRated(true);
        }
    }

    /// <summary>
    /// Starting at zero hides BtnYes, so a rating is sent on only after a star was pressed.
    /// </summary>
    protected override void OnCreate() => Light(0);

    private void Light(int stars)
    {
        _starsToRate = stars;
        BtnYes.Active = stars > 0;
        foreach (var (index, star) in Stars.Index())
        {
            star.Lit.Active = index < stars;
        }
    }

    private void rate()
    {
        Configuration.Instance.setPositiveRated(false);
        GuiManager.Instance.AddGui<GuiSendFeedback>().setStars(_starsToRate);
        // Leave, not Dismiss, because the feedback screen follows and does its own Dismiss when
        // closed.
        Leave();
    }
}
