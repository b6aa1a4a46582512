namespace Torvello.Gameplay.Flow;

/// <summary>The templates, pictures and fonts that the rules place at run time. It lives from the first scene on.</summary>
public sealed class PrefabsList : Component
{
    public static PrefabsList Instance => World.Current.Require<PrefabsList>();

    /// <summary>In the dealer's order.</summary>
    public IReadOnlyList<CarTemplate> Cars { get; init; } = [];

    public IReadOnlyList<ScreenTemplate> Gui { get; init; } = [];

    /// <summary>The pedestrians' bodies.</summary>
    public IReadOnlyList<Func<SceneObject>> Peoples { get; init; } = [];

    public Dictionary<string, Picture> AccesoryImages { get; init; } = [];
    public Dictionary<string, Picture> AchievementsImages { get; init; } = [];

    public Func<SceneObject>? SkidMarks { get; init; }
    public Func<SceneObject>? CarShadow { get; init; }
    public Func<SceneObject>? RaceOpponentArrow { get; init; }

    // Every font borrows the characters it lacks from the system, so all scripts share a headline font and a reading font.
    public Font NormalFont { get; set; } = Font.BoldItalic;
    public Font RussianFont { get; set; } = Font.BoldItalic;
    public Font NotoFont { get; set; } = Font.BoldItalic;
    public Font NormalFontDefaultSet { get; set; } = Font.Bold;
    public Font RussianFontDefaultSet { get; set; } = Font.Bold;
    public Font NotoFontDefaultSet { get; set; } = Font.Bold;

    /// <summary>The click of buttons that have no sound of their own.</summary>
    public SoundClip TouchSFX { get; set; } = SoundClip.Silence;

    /// <summary>Of two templates with one name the later holds.</summary>
    public ScreenTemplate? getGui(string name) => Gui.LastOrDefault(screen => screen.Name == name);

    public CarTemplate? getCar(eCar type) => Cars.FirstOrDefault(car => car.CarType == type);

    public IReadOnlyList<CarTemplate> getAllCars() => Cars;

    public Func<SceneObject> getRandomPeople() => World.Random.Pick(Peoples);

    public Picture? GetAccesoryImage(string name) => AccesoryImages.GetValueOrDefault(name);

    public void AddAccesoryImages(string name, Picture picture) => AccesoryImages.TryAdd(name, picture);

    public void ClearAccesoryImages() => AccesoryImages.Clear();

    public Picture? GetAchievementImage(string name) => AchievementsImages.GetValueOrDefault(name);
}
