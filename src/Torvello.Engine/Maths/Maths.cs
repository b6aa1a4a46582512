namespace Torvello.Engine;

/// <summary>What <see cref="Math"/> and <c>System.Numerics</c> lack. Angles are degrees; blend factors are clamped to 0..1.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The sign of 0 is +1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t));

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float t) => Clamp01(t) * Clamp01(t) * (3 - 2 * Clamp01(t));

    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shorter way round from one angle to another, from -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float t) => from + AngleBetween(from, to) * Clamp01(t);

    public static float Approach(float value, float target, float maxStep) => value + Math.Clamp(target - value, -maxStep, maxStep);

    /// <summary>The direction of a vector; zero for a vector too short to have one.</summary>
    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(v);

    public static Vector2 Unit(this Vector2 v) => v.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(v);

    /// <summary>The unsigned angle between two directions.</summary>
    public static float AngleTo(this Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;

    /// <summary>The compass heading of a direction, from -180 to 180: 0 is north, 90 east.</summary>
    public static float Heading(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * ToDegrees;

    /// <summary>A point as the map has it: east and north.</summary>
    public static Vector2 OnMap(this Vector3 v) => new(v.X, v.Z);

    /// <summary>A map point in the world.</summary>
    public static Vector3 AtHeight(this Vector2 v, float y = 0) => new(v.X, y, v.Y);

    /// <summary>Two-dimensional Perlin noise from 0 to 1; it is 0.5 on whole coordinates.</summary>
    public static float Noise(float x, float y)
    {
        int left = (int)MathF.Floor(x), bottom = (int)MathF.Floor(y);
        float u = Smooth(x - left), v = Smooth(y - bottom);
        return Clamp01(0.5f + 0.7f * float.Lerp(
            float.Lerp(Corner(left, bottom), Corner(left + 1, bottom), u),
            float.Lerp(Corner(left, bottom + 1), Corner(left + 1, bottom + 1), u), v));

        float Corner(int cornerX, int cornerY)
        {
            uint hash = (uint)cornerX * 0x27D4EB2D ^ (uint)cornerY * 0x165667B1;
            hash = (hash ^ hash >> 15) * 0x85EBCA6B;
            var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
            return cos * (x - cornerX) + sin * (y - cornerY);
        }
    }
}
