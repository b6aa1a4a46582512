namespace Torvello.Gameplay.City;

/// <summary>Unhurt pedestrians whose slots were switched off, kept so that driving through the city builds no new ones.</summary>
internal sealed class SpareBodies
{
    private const int BuiltAhead = 5;

    private readonly Dictionary<Func<SceneObject>, Stack<SceneObject>> _byTemplate = [];

    /// <summary>Builds a first few of each kind while the city loads, unless spares of this visit are there already.</summary>
    public void Stock(IReadOnlyList<Func<SceneObject>> templates)
    {
        foreach (var template in templates.Where(template => _byTemplate.GetValueOrDefault(template)?.Any(spare => spare.IsAlive()) != true))
        {
            _byTemplate.Remove(template);
            for (int i = 0; i < BuiltAhead; i++)
            {
                Keep(template, template());
            }
        }
    }

    /// <summary>An inactive body of the template.</summary>
    public SceneObject Take(Func<SceneObject> template)
    {
        while (_byTemplate.TryGetValue(template, out var spares) && spares.TryPop(out var spare))
        {
            if (spare.IsAlive())
            {
                return spare;
            }
        }

        var body = template();
        body.Active = false;
        return body;
    }

    public void Keep(Func<SceneObject> template, SceneObject body)
    {
        body.Active = false;
        if (!_byTemplate.TryGetValue(template, out var spares))
        {
            _byTemplate[template] = spares = [];
        }

        spares.Push(body);
    }
}
