using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Finds the lights of a junction in a running city.</summary>
public static class Crossings
{
    /// <summary>The crossings are built in the order of the plan's junctions.</summary>
    public static TrafficLightsHandler At(World world, Junction junction) =>
        world.Require<TrafficLightsHandler>().Object.Parent!.Children[junction.Index].Require<TrafficLightsHandler>();
}
