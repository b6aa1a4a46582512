/*
 * Builds one item for each offer under the drag object and derives the drag limits from their
 * number. CentreOn expects an item from the latest Fill, since a new Fill destroys the earlier
 * ones.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The garage's scrolling row of items, the cheapest on the left.</summary>
public sealed class AccesoryRow(Drag drag, Func<AccesoryItem> buildItem)
{
    private const float ItemStep = 1.8f;
    private const float WindowWidth = 8;
    private const float RightLimit = 1;

    private readonly List<AccesoryItem> _items = [];

    public IReadOnlyList<AccesoryItem> Items => _items;

    public bool IsDragging => drag.isDragging();

    /// <summary>Replaces the items. Offers of equal value keep their order.</summary>
    public void Fill(IEnumerable<GarageOffer> offers, Func<int, bool> isOwned)
    {
        _items.ForEach(item => item.Object.Destroy());
        _items.Clear();
        foreach (var offer in offers.OrderBy(offer => offer.Value))
        {
            var item = buildItem();
            // The count is taken before the item is added: the first stays where it was built, the
            // third moves 2 * 1.8 = 3.6 to the right.
            item.Transform.LocalPosition += Vector3.UnitX * ItemStep * _items.Count;
            item.Object.Name = $"item{offer.Index}";
            item.Title.Id = offer.TitleKey;
            item.setValues(offer.Index, offer.Price, isOwned(offer.Index), offer.PictureName, offer.Tint);
            drag.Object.AddChild(item.Object);
            _items.Add(item);
        }
        float width = ItemStep * _items.Count;
        drag.setPointerDragDownPositionX(width);
        // Ten items are 18 wide, so the left limit is 8 - 18 = -10. Three are 5.4 wide and would
        // give 2.6; the cap makes both limits 1, which leaves a short row no travel.
        drag.LimitLeft = Math.Min(WindowWidth - width, RightLimit);
        drag.LimitRight = RightLimit;
    }

    public void CentreOn(AccesoryItem item) => drag.CenterOnTarget(item.Transform.LocalPosition.X);
}
