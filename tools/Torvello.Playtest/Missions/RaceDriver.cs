using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Races, or pulls over and watches. Either way it keeps an eye on the opponents.</summary>
public sealed class RaceDriver(World world, RacePlan plan) : MissionDriver(world)
{
    private const float GridLength = 60;
    private const float RacingDaring = 0.8f;
    private const float RunOff = 150;
    private const float PullOverDistance = 30;
    private const float PullOverSpeed = 5;

    /// <summary>An opponent that has not got this many metres further along the course is stuck.</summary>
    private const float LeastHeadway = 5;

    private readonly List<(float Along, float Time)> _ownProgress = [];
    private Rival[] _rivals = [];

    /// <summary>Gets out of the way instead of racing.</summary>
    public bool Watches { get; init; }

    /// <summary>The longest that any opponent made no headway, in seconds.</summary>
    public float LongestStuck { get; private set; }

    /// <summary>Seconds to the first opponent: since it came home, or else since the player was where it is now.</summary>
    public float Gap
    {
        get
        {
            float best = _rivals.Max(rival => rival.Along);
            return Elapsed - (_rivals.Min(rival => rival.HomeAt) ?? _ownProgress.FirstOrDefault(mark => mark.Along >= best, _ownProgress[^1]).Time);
        }
    }

    protected override void Drive()
    {
        var lap = plan.Course.Line;
        var laps = Enumerable.Repeat(lap.Points, plan.Laps).SelectMany(points => points);
        var course = new MapLine([lap.PointAt(-GridLength), .. laps, .. lap.Slice(0, RunOff).Points]);
        _rivals = [.. ((MissionRace)Mission).CarsList.Where(entry => !entry.isPlayer).Select(entry => new Rival(entry))];

        float start = course.Slice(0, GridLength).Nearest(Cockpit.Position).Along, halfWidth = plan.Course.HalfWidth;
        (Pilot.PreferredOffset, Pilot.TopSpeed) = Watches ? (plan.Course.RoomAt(0), PullOverSpeed) : (0, float.MaxValue);
        Pilot.Daring = RacingDaring;
        Pilot.Follow(Watches ? course.Slice(0, start + PullOverDistance) : course, halfWidth: Watches ? Pilot.PreferredOffset : halfWidth, along: start);
        while (Step())
        {
            Pilot.Drive();
            _ownProgress.Add((Pilot.Along, Elapsed));
            foreach (var rival in _rivals)
            {
                LongestStuck = Math.Max(LongestStuck, rival.Track(course, Elapsed));
            }
        }
    }

    private sealed class Rival(MissionRace.CarInfo entry)
    {
        private (float Along, float Time) _headway;

        public float Along { get; private set; }

        public float? HomeAt { get; private set; }

        /// <summary>Returns the seconds for which the car has made no headway.</summary>
        public float Track(MapLine course, float time)
        {
            Along += Vector2.Dot(entry.car.Transform.Position.OnMap() - course.PointAt(Along), course.DirectionAt(Along));
            HomeAt ??= entry.finishRace ? time : null;
            if (entry.finishRace || Along > _headway.Along + LeastHeadway)
            {
                _headway = (Along, time);
            }
            return time - _headway.Time;
        }
    }
}
