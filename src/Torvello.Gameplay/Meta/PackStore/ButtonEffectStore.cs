namespace Torvello.Gameplay.Meta;

/// <summary>A tab of the store, which swells, comes forward and lights up while it is selected.</summary>
public sealed class ButtonEffectStore : Component
{
    private const float Rate = 10;

    private static readonly (float Scale, float Depth, float IconAlpha) Selected = (1.05f, -2, 1), Resting = (1, -1.5f, 0.5f);

    private bool _achicar;

    public required Sprite Face { get; init; }
    public required Picture Active { get; init; }
    public required Picture Desactive { get; init; }
    public required Sprite icono_activo { get; init; }

    public void agrandar() => (_achicar, Face.Picture) = (false, Active);

    public void achicar() => (_achicar, Face.Picture) = (true, Desactive);

    /// <summary>Shows the icon, whatever is asked: an unselected tab only dims it.</summary>
    public void setActiveButton(bool active) => icono_activo.Object.Active = true;

    protected override void OnFrame() => Escalar();

    private void Escalar()
    {
        var goal = _achicar ? Resting : Selected;
        float step = Rate * Clock.Delta;
        Transform.LocalScale = Maths.Lerp(Transform.LocalScale, new Vector3(goal.Scale), step);
        Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, Transform.LocalPosition with { Z = goal.Depth }, step);
        icono_activo.Colour = icono_activo.Colour.WithAlpha(Maths.Lerp(icono_activo.Colour.A, goal.IconAlpha, step));
    }
}
