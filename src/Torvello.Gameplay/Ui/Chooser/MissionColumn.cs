/*
 * Builds one tile for each mission of a mode, stacks them in a draggable container and keeps track
 * of the selected one. The chooser calls Clear and then Fill, as Fill only adds tiles and would
 * leave old ones standing. Selected is what the chooser reads to know which mission to prepare.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The chooser's scrolling list of one mode's missions, under that mode's heading.</summary>
public sealed class MissionColumn
{
    public const float TileX = 4.32f, TileStep = 1.18f;

    private const float FirstTileY = 1.886f;
    /// <summary>
    /// The upper limit of the drag grows with the list: 10 missions give 10 * 1.18 - 5 = 6.8.
    /// </summary>
    private const float LowerLimit = -0.75f, LengthInView = 5;

    /// <summary>Far below the window: the list's elastic limit brings it up into view.</summary>
    private static readonly Vector3 Entrance = new(0, -17, 0);

    private static readonly Vector3 DragCorner = new(0, 4.5f, 0);

    private readonly List<ButtonMission> _tiles = [];

    public required Drag MissionsContainer { get; init; }
    public required Func<ButtonMission> BtnMission { get; init; }

    /// <summary>Shown while there are tiles.</summary>
    public required SceneObject Page { get; init; }

    public required IReadOnlyDictionary<eMission, SceneObject> Headings { get; init; }

    /// <summary>How many of the missions are won.</summary>
    public required Text Tally { get; init; }

    public ButtonMission? Selected { get; private set; }

    public void Clear()
    {
        _tiles.ForEach(tile => tile.Object.Destroy());
        _tiles.Clear();
        Selected = null;
        Page.Active = false;
    }

    public void Fill(MissionManager missions, eMission mode)
    {
        int count = missions.GetMaxMissionNumber(mode);
        for (int number = 0; number < count; number++)
        {
            var tile = BtnMission();
            // Each tile sits one step below the last: number 2 is at 1.886 - 2.36 = -0.474.
            tile.Transform.LocalPosition = new(TileX, FirstTileY - TileStep * number, 0);
            // GetMission must return a mission for each number below the count; a null would throw
            // here.
            tile.setMission(mode, number, missions.GetMission(mode, number)!.State);
            MissionsContainer.Object.AddChild(tile.Object);
            _tiles.Add(tile);
        }
        // Null when no mission is open, which leaves each tile unmarked and Selected empty.
        Select(_tiles.FindLast(tile => tile.State == eMissionState.available));

        MissionsContainer.Transform.LocalPosition = Entrance;
        MissionsContainer.setPointerDragUpPosition = DragCorner;
        (MissionsContainer.LimitLeft, MissionsContainer.LimitRight) = (LowerLimit, count * TileStep - LengthInView);

        foreach (var (type, heading) in Headings)
        {
            heading.Active = type == mode;
        }
        Tally.Set(_tiles.Count(tile => tile.State == eMissionState.completed), suffix: $" / {count}");
        Page.Active = true;
    }

    public void Select(ButtonMission? chosen)
    {
        // Marks the chosen tile and unmarks the others in one pass, so no more than one is marked.
        Selected = chosen;
        _tiles.ForEach(tile => tile.buttonSelected(tile == chosen));
    }
}
