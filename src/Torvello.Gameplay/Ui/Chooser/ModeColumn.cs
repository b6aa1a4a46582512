/*
 * Places the mode buttons, keeps their drawn order in the preferences and moves them sideways as
 * they are touched or selected. The chooser calls HideWhatIsOff on creation, then setRandomOrder
 * on start, which draws rows if the save has none and applies them. Select, Unselect, Slide and
 * Freeze work through each button's ButtonMove.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The chooser's sliding mode buttons. Their order is drawn once for a save; the extreme button stays where it was built.</summary>
public sealed class ModeColumn
{
    public const float LeftPos = -1.62f, RightPos = -1.2f;

    private const float FirstRowY = 2.57f, RowStep = 0.77f;
    private const string OrderDrawnKey = "HaveSetRandomOrder";

    /// <summary>
    /// Extreme is missing here, and both drawing and placing go through Ordered, so it gets no row.
    /// </summary>
    private static readonly eMission[] OrderedModes =
        [eMission.freeride, eMission.checkpoints, eMission.arrive, eMission.park, eMission.truck, eMission.race];

    /// <summary>Each carries a <see cref="ButtonMove"/>, and its name is part of a key of the save.</summary>
    public required IReadOnlyDictionary<eMission, SceneObject> Buttons { get; init; }

    public required SceneObject BtnRandom { get; init; }

    private IEnumerable<SceneObject> Ordered => OrderedModes.Select(mode => Buttons[mode]).Append(BtnRandom);

    /// <summary>
    /// Found once and then kept. Unlike Ordered it includes extreme, which slides and freezes with
    /// the rest.
    /// </summary>
    private ButtonMove[] Slides => field ??= [.. Buttons.Values.Append(BtnRandom).Select(button => button.Require<ButtonMove>())];

    /// <summary>
    /// Row 0 is the top at 2.57, and row 2 is at 2.57 - 1.54 = 1.03.
    /// </summary>
    public static float HeightOfRow(int row) => FirstRowY - RowStep * row;

    /// <summary>
    /// The cast to a nullable makes an unknown button give null; without it the result would be the
    /// enum's zero value, which looks like a mode.
    /// </summary>
    public eMission? ModeOf(SceneObject button) => Buttons.Where(pair => pair.Value == button).Select(pair => (eMission?)pair.Key).FirstOrDefault();

    /// <summary>Follows the application's feature switches.</summary>
    public void HideWhatIsOff(Main main)
    {
        GiveWayToRandom(Buttons[eMission.extreme], main.ModoExtreme);
        GiveWayToRandom(Buttons[eMission.race], main.ModoRace);
        if (!main.NoFreeride)
        {
            return;
        }
        var freeRide = Buttons[eMission.freeride];
        freeRide.Active = Configuration.Instance.getMissionsFinished() > 1;
        // A distance has no sign, so this step points upwards whichever of the two buttons is
        // higher.
        var step = Vector3.UnitY * Vector3.Distance(freeRide.Transform.LocalPosition, Buttons[eMission.arrive].Transform.LocalPosition);
        freeRide.Parent!.Transform.LocalPosition += step;
        freeRide.Transform.LocalPosition = BtnRandom.Transform.LocalPosition - step;
    }

    public void setRandomOrder(World world)
    {
        if (!world.Preferences.GetFlag(OrderDrawnKey))
        {
            RandomizeOrder(world);
        }
        setButtonsOrder(world.Preferences);
    }

    public void RandomizeOrder(World world)
    {
        List<SceneObject> left = [.. Ordered];
        for (int row = 0; left.Count > 0; row++)
        {
            // Each drawn button leaves the list, so no two share a row: the seven buttons get rows
            // 0 to 6.
            var drawn = world.Random.Pick(left);
            world.Preferences.SetInt(RowKey(drawn), row);
            left.Remove(drawn);
        }
        // Set after the rows are stored, so the flag stands for a complete order.
        world.Preferences.SetFlag(OrderDrawnKey);
    }

    public void setButtonsOrder(Preferences save)
    {
        foreach (var button in Ordered)
        {
            button.Transform.LocalPosition = button.Transform.LocalPosition with { Y = HeightOfRow(save.GetInt(RowKey(button))) };
        }
    }

    /// <summary>
    /// Leaves the other buttons as they are, so callers run Unselect first to keep a single
    /// selection.
    /// </summary>
    public void Select(SceneObject button) => Place(button.Require<ButtonMove>(), selected: true);

    public void Unselect() => Array.ForEach(Slides, slide => Place(slide, selected: false));

    /// <summary>Slides out the button under the finger, if any, and the others back.</summary>
    public void Slide(SceneObject? underFinger) => Array.ForEach(Slides, slide => slide.setCanMove(slide.Object == underFinger));

    public void Freeze() => Array.ForEach(Slides, slide => slide.setStatic(true));

    /// <summary>
    /// Renaming a button loses its stored row, and the flag would still prevent a new draw.
    /// </summary>
    private static string RowKey(SceneObject button) => button.Name + "MenuPosition";

    private static void Place(ButtonMove slide, bool selected)
    {
        // Only X changes, in world space, so the height given by the row is kept.
        slide.Transform.Position = slide.Transform.Position with { X = selected ? RightPos : LeftPos };
        slide.setIsSelected(selected);
    }

    /// <summary>
    /// A mode that is switched off hides its button and lends its place to the random one. With
    /// both extreme and race off, the second call moves the random button again.
    /// </summary>
    private void GiveWayToRandom(SceneObject button, bool offered)
    {
        if (!offered)
        {
            button.Active = false;
            BtnRandom.Transform.Position = button.Transform.Position;
        }
    }
}
