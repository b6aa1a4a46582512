/*
 * Makes a new mission manager on each call, with an empty list of missions.
 */
namespace Torvello.Content;

public static class MissionCatalogue
{
    public static MissionManager CreateManager() => new([]);
}
