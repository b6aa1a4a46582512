namespace Torvello.Gameplay.Ui;

/// <summary>The chooser's card of the mission that Play would start: where on the map it begins, and what its medals take.</summary>
public sealed class MissionPreview : Component
{
    /// <summary>Shares of the map's width in view.</summary>
    private const float WholeIsland = 0.92f, Neighbourhood = 0.36f;

    private const float GlideRate = 6;

    /// <summary>The point of the map in the middle of the card, and as z the share in view.</summary>
    private static readonly Vector3 Overview = new(0.5f, 0.5f, WholeIsland);

    private Vector3 _view = Overview, _wanted = Overview;

    /// <summary>A square.</summary>
    public required Sprite Map { get; init; }

    /// <summary>Where a place of the city is on the map's picture, from 0 to 1.</summary>
    public required Func<Vector3, Vector2> PlaceOnMap { get; init; }

    public required IReadOnlyDictionary<eMission, SceneObject> Pins { get; init; }

    /// <summary>One of these two is shown.</summary>
    public required (SceneObject City, SceneObject Mission) Captions { get; init; }

    public required Text Title { get; init; }
    public required (Text Gold, Text Silver, Text Bronze) Goals { get; init; }

    /// <summary>Without a mission, the whole city.</summary>
    public void Show(MissionTemplate? mission)
    {
        (Captions.City.Active, Captions.Mission.Active) = (mission is null, mission is not null);
        foreach (var (type, pin) in Pins)
        {
            pin.Active = type == mission?.Type;
        }
        _wanted = mission is null ? Overview : new(PlaceOnMap(mission.GetObjetivePosition()), Neighbourhood);
        if (mission is null)
        {
            return;
        }
        Title.Set(mission.MissionNumber + 1, prefix: Configuration.Instance.GetLanguageValue("lbl_mission_may") + " ");
        (Goals.Gold.Value, Goals.Silver.Value, Goals.Bronze.Value) = mission.Type == eMission.race
            ? ("#1", "#2", "#3")
            : (Duration(mission.Times.Gold), Duration(mission.Times.Silver), Duration(mission.Times.Limit));
    }

    protected override void OnFrame()
    {
        _view = Maths.Lerp(_view, _wanted, GlideRate * Clock.RealDelta);
        Map.PictureMapping = Matrix3x2.CreateScale(_view.Z) * Matrix3x2.CreateTranslation(_view.AsVector2() - new Vector2(_view.Z / 2));
    }

    private static string Duration(float seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";
}
