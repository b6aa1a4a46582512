/*
 * Matches each marker's zone against the uncollected spots. In free ride the check repeats itself
 * every tenth of a second, and a collected gift triggers one at once; outside free ride the
 * markers go dark and no repeat is scheduled.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>Lights the zones of a map in which a gift is waiting, during free ride.</summary>
public sealed class ShowSecretGifts : Component
{
    private const float RefreshSeconds = 0.1f;

    private Routine? _refresh;

    public required IReadOnlyDictionary<eZone, SceneObject> Markers { get; init; }

    private SecretsGiftsManager? Gifts => World.Find<SecretsGiftsManager>();

    public void activeZonesGifts()
    {
        bool inFreeRide = SecretsGiftsManager.InFreeRide(World);
        var waiting = inFreeRide ? Gifts?.getSecretGiftsActives() ?? [] : [];
        foreach (var (zone, marker) in Markers)
        {
            marker.Active = waiting.Any(spot => spot.getZone() == zone);
        }

        // Stops the pending repeat, since a call from OnFrame would otherwise start a second chain
        // beside it.
        _refresh?.Stop();
        _refresh = inFreeRide ? After(RefreshSeconds, activeZonesGifts) : null;
    }

    protected override void OnStart() => activeZonesGifts();

    protected override void OnFrame()
    {
        if (Gifts?.getOpenGift() == true)
        {
            activeZonesGifts();
        }
    }
}
