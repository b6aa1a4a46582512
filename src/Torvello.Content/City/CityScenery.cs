namespace Torvello.Content;

/// <summary>
/// Everything in the city that never moves. It is drawn up once, a zone to a thread, and shared by all worlds. That is
/// over before the runtime would optimise anything, which is why the innermost methods ask to be optimised at once.
/// </summary>
public static class CityScenery
{
    private static readonly Lazy<CityModel> Shared = new(DrawUp);

    /// <summary>The buildings, walls, trunks and rocks that a car can hit.</summary>
    public static IReadOnlyList<CitySolid> Obstacles => Shared.Value.Obstacles;

    public static IEnumerable<SceneObject> Build() => Shared.Value.Build();

    /// <summary>Draws up the meshes now, so that the first drive does not wait for them.</summary>
    public static void Prepare() => _ = Shared.Value;

    private static CityModel DrawUp()
    {
        (eZone? Zone, Action<CitySite> Lay)[] works =
        [
            (null, Terrain.Lay),
            (null, Roads.Lay),
            (null, Waterside.Lay),
            (null, LotSurfaces.Lay),
            (eZone.urbanNorth, Downtown.Lay),
            (eZone.urbanSouth, OldTown.Lay),
            (eZone.residentialNorth, GardenSuburb.Lay),
            (eZone.residentialSouth, TerraceQuarter.Lay),
            (eZone.park, Parkland.Lay),
            (eZone.hospital, HospitalGrounds.Lay),
            (eZone.port, Docklands.Lay),
            (eZone.nuclear, PowerStation.Lay),
            (eZone.militaryBase, AirBase.Lay),
            (eZone.racetrack, Raceway.Lay),
            (eZone.cliff, Headland.Lay),
        ];
        var sites = new CitySite[works.Length];
        Parallel.For(0, works.Length, i =>
        {
            sites[i] = new CitySite(works[i].Zone, seed: i);
            works[i].Lay(sites[i]);
            sites[i].Finish();
        });
        return new CityModel(sites);
    }
}
