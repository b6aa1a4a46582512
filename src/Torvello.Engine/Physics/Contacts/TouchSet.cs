namespace Torvello.Engine;

/// <summary>The touches of one step in the order they were found, one for each pair of colliders.</summary>
internal sealed class TouchSet
{
    private readonly Dictionary<(Collider, Collider), int> _places = [];

    public List<Entry> All { get; } = [];

    public bool Has(in Contact contact) => _places.ContainsKey((contact.Own, contact.Other)) || _places.ContainsKey((contact.Other, contact.Own));

    /// <summary>A further point of a known pair adds its impulse, and stands for the pair if it presses hardest.</summary>
    public void Add(in Contact contact, bool isOverlap = false)
    {
        if (_places.TryGetValue((contact.Own, contact.Other), out int place))
        {
            var known = All[place];
            var hardest = contact.Impulse > known.HardestPoint ? contact : known.Contact;
            float total = known.Contact.Impulse + contact.Impulse;
            All[place] = new(hardest with { Impulse = total }, isOverlap, Math.Max(contact.Impulse, known.HardestPoint));
        }
        else if (!Has(contact))
        {
            _places.Add((contact.Own, contact.Other), All.Count);
            All.Add(new(contact, isOverlap, contact.Impulse));
        }
    }

    public void Clear()
    {
        _places.Clear();
        All.Clear();
    }

    public readonly record struct Entry(Contact Contact, bool IsOverlap, float HardestPoint);
}
