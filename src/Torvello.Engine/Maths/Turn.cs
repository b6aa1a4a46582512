namespace Torvello.Engine;

/// <summary>Rotations in degrees. Yaw is clockwise from above and pitch lowers the nose; roll applies first, yaw last.</summary>
public static class Turn
{
    public static Quaternion Angles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

    public static Quaternion Angles(Vector3 angles) => Angles(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Angles(0, degrees, 0);

    /// <summary>On a screen this is anticlockwise.</summary>
    public static Quaternion Roll(float degrees) => Angles(0, 0, degrees);

    /// <summary>Points +z along a direction, without roll.</summary>
    public static Quaternion Facing(Vector3 forward) =>
        Angles(MathF.Atan2(-forward.Y, forward.OnMap().Length()) * Maths.ToDegrees, forward.Heading(), 0);

    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Unit(), x = Vector3.Cross(up, z).Unit(), y = Vector3.Cross(z, x);
        return x == Vector3.Zero
            ? Facing(forward)
            : Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33), pitch = MathF.Atan2(-m.M32, level);
        return level > 1e-4f
            ? new(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)))
            : new(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0);

        static float Degrees(float radians) => (radians * Maths.ToDegrees + 360) % 360;
    }
}
