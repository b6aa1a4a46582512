namespace Torvello.Gameplay.Meta;

/// <summary>One variant of the store: its frame, the labels of its tiles, and who is offered which of them.</summary>
public sealed record StoreShelf(SceneObject Frame, IReadOnlyList<IdentificatorTextStore> Labels, IReadOnlyList<PackList> Lists)
{
    public IEnumerable<IdentificatorTextStore> LabelsFor(ePlayerStatType category) =>
        from list in Lists
        where list.PlayerType == category
        from id in list.Idpack
        from label in Labels
        where label.ID == id
        select label;
}
