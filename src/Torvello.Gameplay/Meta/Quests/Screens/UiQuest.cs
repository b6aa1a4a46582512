using System.Globalization;

namespace Torvello.Gameplay.Meta;

/// <summary>The developer's list of the quests, from which any event can be reported without driving.</summary>
public sealed class UiQuest : Component
{
    private const float FirstRowY = 340, RowStep = 90;

    private string _keyEvent = "";
    private int _points;

    /// <summary>Measures in pixels, as the rows do.</summary>
    public required SceneObject Panel { get; init; }

    public required Func<SceneObject> Row { get; init; }

    public List<QuestContainer> ButtonsList { get; } = [];

    public void setKey(string text) => _keyEvent = text;

    /// <summary>Anything but a whole number counts as 0.</summary>
    public void setPoints(string text) => _points = int.TryParse(text, CultureInfo.InvariantCulture, out int points) ? points : 0;

    public void sumarPuntos()
    {
        TqQuestManager.Instance.IncrementEvent(_keyEvent, _points);
        ButtonsList.ForEach(row => row.updateInformation());
    }

    protected override void OnStart()
    {
        foreach (var quest in TqQuestManager.Instance.getQuesets())
        {
            var row = Panel.AddChild(Row()).Require<QuestContainer>();
            row.Transform.LocalPosition = new(0, FirstRowY - RowStep * ButtonsList.Count, 0);
            row.setInformation(quest);
            ButtonsList.Add(row);
        }
    }
}
