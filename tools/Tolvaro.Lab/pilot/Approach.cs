namespace Tolvaro.Lab;

/// <summary>
/// A runway as the pilot sees it from the air: its centre on the surface, the direction it is flown in, and its length.
/// Positions are measured along that direction from the touch-down point (negative before it) and across it (right positive).
/// </summary>
public readonly record struct Approach(Vector3 Centre, Vector3 Direction, float Length, int Airport)
{
    /// <summary>How far past the near end the wheels are meant to meet the runway, metres.</summary>
    public const float TouchDown = 600;

    public float Surface => Centre.Y;
    public float Heading => Navigation.HeadingOf(Direction);
    public Vector3 Right => new(Direction.Z, 0, -Direction.X);
    public Vector3 Aim => Centre - Direction * (Length / 2 - TouchDown);

    public float Along(Vector3 p) => (p.X - Aim.X) * Direction.X + (p.Z - Aim.Z) * Direction.Z;
    public float Across(Vector3 p) => (p.X - Aim.X) * Right.X + (p.Z - Aim.Z) * Right.Z;

    /// <summary>A point on the extended centre line, <paramref name="before"/> metres short of the touch-down point.</summary>
    public Vector3 Before(float before) => Aim - Direction * before;

    /// <summary>
    /// The runway of airport <paramref name="index"/> (0-based) as it stands in the scene, flown in the direction whose near end
    /// lies toward <paramref name="from"/>, so that the turn onto it is the shorter one.
    /// </summary>
    public static Approach? Find(int index, Vector3 from)
    {
        string name = RunwayNames.names[index];
        var runway = Scene.Current.Objects.FirstOrDefault(node => node.IsLive && node.Name == name && node.Tag == RunwayNames.RunWay);
        if (runway == null) return null;
        float heading = runway.Angles.Y;
        var forward = Navigation.DirectionOf(heading);
        float length = runway.Find<SolidVolume>() is { } box ? 2 * box.Solid.Half.Z : 3000;
        var centre = runway.Position;
        bool reverse = (from.X - centre.X) * forward.X + (from.Z - centre.Z) * forward.Z > 0;
        return new Approach(centre, reverse ? -forward : forward, length, index);
    }
}
