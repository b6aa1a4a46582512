namespace Torvello.Gameplay.City;

/// <summary>Unhurt pedestrians whose slots were switched off, kept so that driving through the city builds no new ones.</summary>
internal sealed class SpareBodies
{
    private readonly Dictionary<Func<SceneObject>, Stack<SceneObject>> _byTemplate = [];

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
