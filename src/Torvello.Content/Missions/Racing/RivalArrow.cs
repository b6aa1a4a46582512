namespace Torvello.Content;

/// <summary>The arrow beside the player's car that warns of an opponent behind.</summary>
internal static class RivalArrow
{
    public static SceneObject Build()
    {
        var arrow = new MeshBuilder().Paint(Theme.Loss)
            .Face(new(0, 0, 0.7f), new(0.5f, 0, 0), new(0, 0, 0.2f))
            .Face(new(0, 0, 0.7f), new(0, 0, 0.2f), new(-0.5f, 0, 0))
            .Shadowless(MissionProps.Haze);
        arrow.Colour = Colour.Clear;
        return new SceneObject("Opponent arrow").With(new RaceOpponentArrow { Arrow = arrow }).With(new SceneObject("Arrow").With(arrow));
    }
}
