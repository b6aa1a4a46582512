namespace Torvello.Content;

/// <summary>The place on a boot or a roof where a spoiler is built, in design space.</summary>
/// <param name="Back">Where the middle of a wing stands.</param>
/// <param name="Stature">Scales the height of wings: those on a roof are lower.</param>
/// <param name="HeightAt">The bodywork's height at (x, back).</param>
internal sealed record SpoilerMount(PartsMesh Parts, float Back, float HalfWidth, float Stature, Func<float, float, float> HeightAt)
{
    public static SpoilerMount On(Coachwork car, PartsMesh parts)
    {
        float deck = car.HeightAt(0, car.SpoilerBack);
        bool onRoof = deck > car.Hull.HeightAt(0, car.SpoilerBack) + 15;
        float halfWidth = car.Surface(BodyView.Side, car.SpoilerBack, deck - 11)?.X ?? car.HalfWidth;
        return new(parts, car.SpoilerBack, halfWidth - (onRoof ? 5 : 9), onRoof ? 0.55f : 1, car.HeightAt);
    }
}
