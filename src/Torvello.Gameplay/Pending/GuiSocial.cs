/*
 * Carries an Active flag that is false until set from outside.
 */
namespace Torvello.Gameplay.Meta;

public sealed class GuiSocial : Component
{
    public bool Active { get; set; }
}
