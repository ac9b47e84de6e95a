namespace Tolvaro.Runtime;

/// <summary>
/// Rotations in a space with x right, y up and z forward. Angles are degrees and apply z, then x, then y:
/// +x lowers the nose, +y turns right, +z banks left.
/// </summary>
public static class Turn
{
    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Vector3 ToAngles(Quaternion rotation)
    {
        Vector3 right = Vector3.Transform(Vector3.UnitX, rotation), up = Vector3.Transform(Vector3.UnitY, rotation), forward = Vector3.Transform(Vector3.UnitZ, rotation);
        float level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        bool vertical = level < 1e-5f;
        return new(
            Tidy(MathF.Atan2(-forward.Y, level)),
            Tidy(vertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z)),
            vertical ? 0 : Tidy(MathF.Atan2(right.Y, up.Y)));
    }

    /// <summary>The angles, without bank, that point the forward axis along a direction.</summary>
    public static Vector3 AnglesAlong(Vector3 direction) => new(
        Tidy(MathF.Atan2(-direction.Y, MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z))),
        Tidy(MathF.Atan2(direction.X, direction.Z)),
        0);

    /// <summary>The rotation whose forward axis is <paramref name="forward"/> and whose up axis is nearest <paramref name="up"/>.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        var side = Vector3.Cross(up, forward);
        if (side.LengthSquared() < 1e-12f) return FromAngles(AnglesAlong(forward));
        Vector3 z = Vector3.Normalize(forward), x = Vector3.Normalize(side), y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>Turns toward a rotation by at most <paramref name="maxDegrees"/>, without overshooting.</summary>
    public static Quaternion Approach(Quaternion from, Quaternion to, float maxDegrees)
    {
        float apart = float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))));
        return apart <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / apart);
    }

    /// <summary>The unsigned angle between two directions, 0 to 180; 0 when either has no length.</summary>
    public static float Between(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero ? 0 : float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    public static float Between(Vector2 a, Vector2 b) => Between(new Vector3(a, 0), new Vector3(b, 0));

    // Rounding noise just below zero would otherwise read as 359.9999.
    static float Tidy(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Mix.WrapAngle(float.RadiansToDegrees(radians));
}
