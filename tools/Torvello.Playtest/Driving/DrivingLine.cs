using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>A line to drive along, with how fast it can be driven and how far the car may stray from it to get round traffic.</summary>
public sealed class DrivingLine
{
    private const float Step = 3;
    private const float TightBend = 1f / 45;
    private const float RoomInTightBends = 4;

    /// <summary>How many steps before a tight bend the car must be back near the middle.</summary>
    private const int StepsToSettle = 6;

    private readonly float[] _speeds;
    private readonly float[] _rooms;

    /// <param name="roomAt">How far the car's middle may be from a point of the line.</param>
    /// <param name="grip">For cornering and for braking, in m/s².</param>
    public DrivingLine(MapLine path, Func<Vector2, float> roomAt, float grip, float endSpeed)
    {
        Path = path;
        int count = (int)(path.Length / Step) + 1;
        (_speeds, _rooms) = (new float[count], new float[count]);
        float next = endSpeed;
        for (int i = count - 1, lastTight = int.MaxValue; i >= 0; i--)
        {
            float curvature = Math.Abs(RacingLine.CurvatureAt(path, i * Step)), room = roomAt(path.PointAt(i * Step));
            lastTight = curvature > TightBend ? i : lastTight;
            _rooms[i] = lastTight - i <= StepsToSettle ? Math.Min(room, RoomInTightBends) : room;
            _speeds[i] = Math.Min(MathF.Sqrt(grip / curvature), next);
            next = MathF.Sqrt(_speeds[i] * _speeds[i] + 2 * grip * Step);
        }
    }

    public MapLine Path { get; }

    public float SpeedAt(float along) => _speeds[IndexAt(along)];

    public float RoomAt(float along) => _rooms[IndexAt(along)];

    private int IndexAt(float along) => Math.Clamp((int)(along / Step), 0, _speeds.Length - 1);
}
