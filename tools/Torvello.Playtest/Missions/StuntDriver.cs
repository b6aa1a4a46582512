using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Keeps to the middle of a stunt track.</summary>
public sealed class StuntDriver(World world, StuntTrack track) : MissionDriver(world)
{
    /// <summary>Metres a second: enough for every gap, and not so much that the crests throw the car.</summary>
    private const float TopSpeed = 38;

    protected override void Drive()
    {
        Pilot.TopSpeed = TopSpeed;
        Pilot.Follow(new MapLine(track.Stations.Select(station => station.Centre.OnMap())), halfWidth: 0, along: 0);
        while (Step())
        {
            Pilot.Drive();
        }
    }
}
