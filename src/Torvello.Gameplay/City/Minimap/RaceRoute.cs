namespace Torvello.Gameplay.City;

/// <summary>The line of a race as the maps draw it.</summary>
public static class RaceRoute
{
    private const float Spacing = 5, FirstLead = 10, Depth = -0.05f;

    /// <summary>A routine: in a race it waits for the track, then fills the list with a closed loop in map units.</summary>
    public static IEnumerable<Wait> Trace(World world, List<Vector3> points, float unitsPerMetre)
    {
        if (Game.Instance.MissionManager.MissionInfo.MissionType != eMission.race)
        {
            yield break;
        }
        RaceCarWayPoints? track;
        while ((track = world.Find<RaceCarWayPoints>()) is null)
        {
            yield return Wait.NextFrame;
        }
        var start = track.GetWaypoint(0).Position;
        var last = start + Vector3.UnitZ * FirstLead;
        for (int i = 0; i < track.GetWaypointCount(); i++)
        {
            var position = track.GetWaypoint(i).Position;
            if (Vector3.Distance(position, last) > Spacing)
            {
                points.Add(OnMap(last = position));
            }
        }
        points.Add(OnMap(start));

        Vector3 OnMap(Vector3 point) => new Vector3(point.OnMap(), Depth) * unitsPerMetre;
    }
}
