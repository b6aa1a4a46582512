/*
 * Gives null as the instance at each read, so callers need a check.
 */
namespace Torvello.Gameplay.Ui;

public sealed class LoadingView : Component
{
    public static LoadingView? Instance => null;
    public void CheckCrossPromotionClosed() { }
}
