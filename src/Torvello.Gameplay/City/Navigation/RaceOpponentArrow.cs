namespace Torvello.Gameplay.City;

/// <summary>An arrow beside the player's car that points at the nearest opponent behind it, and fades with the gap.</summary>
public sealed class RaceOpponentArrow : Component
{
    private const float Height = 0.2f;
    private const float Clearance = 0.5f;
    private const float StrongestAlpha = 0.95f;
    private const float FadeDistance = 50;

    /// <summary>On a child of this object, pointing along +z.</summary>
    public required Visual Arrow { get; init; }

    protected override void OnStart()
    {
        float carLength = Game.Instance.CarCollision?.GetCollider()?.Size.Z ?? 0;
        Arrow.Transform.LocalPosition = new(0, Height, carLength / 2 + Clearance);
    }

    protected override void OnFrame()
    {
        var game = Game.Instance;
        if (game.CarObject?.Transform is not { } player || game.OpponentIaCarControllers is not [var nearest, ..] opponents)
        {
            return;
        }
        foreach (var opponent in opponents)
        {
            if (IsBehind(opponent, player) && Gap(opponent, player) < Gap(nearest, player))
            {
                nearest = opponent;
            }
        }
        Arrow.Colour = Colour.White.WithAlpha(IsBehind(nearest, player) ? Math.Max(0, StrongestAlpha - Gap(nearest, player) / FadeDistance) : 0);
        Transform.Face(nearest.Transform.Position);
    }

    /// <summary>The distance from a point that lies <paramref name="back"/> metres behind the player's centre.</summary>
    private static float Gap(CarController opponent, Transform player, float back = 2) =>
        Vector3.Distance(opponent.Transform.Position, player.Position - player.Forward * back);

    private static bool IsBehind(CarController opponent, Transform player) => Gap(opponent, player) < Gap(opponent, player, back: 1);
}
