namespace Torvello.Gameplay.Ui;

/// <summary>The car's damage as four pictures that fade into one another, from sound to wrecked.</summary>
public sealed record DamageBar(SceneObject Container, Group Green, Group Yellow, Group Orange, Group Red)
{
    public void Show(float damage)
    {
        var opacities = Vector4.Clamp(Opacities(damage), Vector4.Zero, Vector4.One);
        (Green.Opacity, Yellow.Opacity, Orange.Opacity, Red.Opacity) = (opacities.X, opacities.Y, opacities.Z, opacities.W);
    }

    private static Vector4 Opacities(float damage) => damage switch
    {
        < 0.25f => new(1 - 4 * damage, 4 * damage, 0, 0),
        < 0.5f => new(0, 1 - 2 * damage, 2 * damage, 0),
        _ => new(0, 0, 1 - damage / 0.75f, damage / 0.75f),
    };
}
