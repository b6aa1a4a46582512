/*
 * Yields the start-up scene's three roots in turn: the template registry, the screen rig and
 * InitGame. Registry gathers templates, pictures and a click sound from the catalogues into one
 * PrefabsList. Its object survives scene loads, so what it holds outlives this scene.
 */
namespace Torvello.Content;

/// <summary>The splash, and the template registry that every later scene draws on.</summary>
public static class FirstScene
{
    public const string Name = "SceneInit";

    public static IEnumerable<SceneObject> Build(Scene scene)
    {
        yield return new SceneObject("PrefabsList") { SurvivesSceneLoads = true }.With(Registry());
        yield return ScreenRig.Build();
        yield return new SceneObject("InitGame").With(new InitGame());
    }

    /// <summary>
    /// The indexer runs after the two picture sets are joined, so it adds or overwrites the
    /// PaintPicture entry with the picture kept under "paint".
    /// </summary>
    public static PrefabsList Registry() => new()
    {
        Cars = CarCatalogue.All,
        Peoples = Pedestrians.Templates,
        CarShadow = CarEffects.Shadow,
        SkidMarks = CarEffects.SkidMarks,
        Gui = ScreenCatalogue.All,
        AchievementsImages = new(AchievementEmblems.All),
        TouchSFX = Sounds.Click,
        RaceOpponentArrow = RivalArrow.Build,
        AccesoryImages = new(CarPictures.Items.Concat(KitArt.Pictures)) { [GarageOffer.PaintPicture] = CarPictures.Items["paint"] },
    };
}
