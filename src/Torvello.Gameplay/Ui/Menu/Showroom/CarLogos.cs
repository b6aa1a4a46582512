/*
 * Switches badge objects on and off by comparing their names with the enum names of a car and its
 * class; Init must run before ShowLogo, which until then walks empty lists.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>Shows the badges of one car among those under its children "Logos" and "Class".</summary>
public sealed class CarLogos : Component
{
    private IReadOnlyList<SceneObject> _logos = [];
    private IReadOnlyList<SceneObject> _classes = [];

    public void Init()
    {
        _logos = Object.Children.First(child => child.Name == "Logos").Children;
        _classes = Object.Children.First(child => child.Name == "Class").Children;
        // Null equals no badge that has a name, so both groups start hidden.
        ShowOnly(_logos, null);
        ShowOnly(_classes, null);
    }

    public void ShowLogo(eCar car, eCarClass carClass)
    {
        ShowOnly(_logos, car.ToString());
        ShowOnly(_classes, carClass.ToString());
    }

    private static void ShowOnly(IReadOnlyList<SceneObject> badges, string? name)
    {
        foreach (var badge in badges)
        {
            badge.Active = badge.Name == name;
        }
    }
}
