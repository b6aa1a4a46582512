/*
 * Joins what the sites hold once, at construction, so obstacles or extras added to a site later
 * are missed. Build then makes new scene objects on each call around the same ground mesh and
 * obstacle list.
 */
namespace Torvello.Content;

/// <summary>The finished meshes and obstacles of all sites, from which each world builds its own objects.</summary>
internal sealed class CityModel(IReadOnlyList<CitySite> sites)
{
    /// <summary>
    /// Index i means the same grid on every site, as all follow CityLayer.CellSizes; an empty site
    /// list fails here.
    /// </summary>
    private readonly Scenery[] _sceneries = [.. sites[0].Sceneries.Select((_, i) => Scenery.Join([.. sites.Select(site => site.Sceneries[i])]))];
    private readonly Mesh _ground = Mesh.Join([.. sites.Select(site => site.Footing.Build())]);
    private readonly Func<SceneObject>[] _extras = [.. sites.SelectMany(site => site.Extras)];

    public IReadOnlyList<CitySolid> Obstacles { get; } = [.. sites.SelectMany(site => site.Obstacles)];

    public IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Scenery").With([.. _sceneries.Select(scenery => scenery.Build("Meshes")), .. _extras.Select(build => build())]),
        new SceneObject("Island") { Layer = Layers.Ground }.With(new MeshCollider(_ground)),
        new SceneObject("Obstacles").With([.. Obstacles.Select(obstacle => obstacle.Build())]),
    ];
}
