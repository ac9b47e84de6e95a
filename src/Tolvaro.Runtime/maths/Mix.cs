namespace Tolvaro.Runtime;

/// <summary>Interpolation of numbers and of angles in degrees. Every factor is clamped to 0..1.</summary>
public static class Mix
{
    public static float Clamp01(float value) => value < 0 ? 0 : value > 1 ? 1 : value;

    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Smooth(float from, float to, float value)
    {
        float t = Clamp01((value - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>Brings an angle into 0 up to, but never, 360.</summary>
    public static float WrapAngle(float degrees)
    {
        if (degrees is >= 0 and < 360) return degrees;
        float wrapped = degrees - MathF.Floor(degrees / 360) * 360;
        return wrapped is >= 0 and < 360 ? wrapped : 0;
    }

    /// <summary>The shorter way from one angle to another: above -180 and up to 180.</summary>
    public static float AngleBetween(float from, float to)
    {
        float difference = to - from;
        return difference is > -180 and <= 180 ? difference : difference - 360 * MathF.Ceiling((difference - 180) / 360);
    }

    public static float LerpAngle(float a, float b, float t) => a + AngleBetween(a, b) * Clamp01(t);

    public static float Approach(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    public static float ApproachAngle(float value, float target, float maxStep) => Approach(value, value + AngleBetween(value, target), maxStep);
}
