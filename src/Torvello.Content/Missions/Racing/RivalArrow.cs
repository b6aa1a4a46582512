namespace Torvello.Content;

/// <summary>The arrow beside the player's car that warns of an opponent behind.</summary>
internal static class RivalArrow
{
    public static SceneObject Build()
    {
        // Small and sharp: from the chase camera it lies right below the car, where a large one reads as a stain on the road.
        const float Tip = 0.55f, Notch = 0.24f, HalfSpan = 0.36f;
        var arrow = new MeshBuilder().Paint(Theme.Loss)
            .Face(new(0, 0, Tip), new(HalfSpan, 0, 0), new(0, 0, Notch))
            .Face(new(0, 0, Tip), new(0, 0, Notch), new(-HalfSpan, 0, 0))
            .Shadowless(MissionProps.Haze);
        arrow.Colour = Colour.Clear;
        return new SceneObject("Opponent arrow").With(new RaceOpponentArrow { Arrow = arrow }).With(new SceneObject("Arrow").With(arrow));
    }
}
