namespace Tolvaro.Game;

/// <summary>
/// Which segment of the ring course the fighter is on: one cursor for the heading, which moves on three quarters of the
/// way along a segment, and one for the height, which moves on at each key point.
/// </summary>
public sealed partial class BattlePlane
{
    void SteeringCursor()
    {
        if (cursor >= keyCount) return;
        if (cursor == 0)
        {
            if (Self.Position.Z <= keyPoint[0].Z) return;
            cursor = 1;
            wantedDirection = Unit(keyPoint[1] - keyPoint[0]);
        }
        while (cursor < keyCount)
        {
            var three = Mix.Lerp(keyPoint[cursor - 1], keyPoint[cursor], 0.75f);
            targetToPlane = Self.Position - three;
            targetToPrevious = keyPoint[cursor - 1] - three;
            if (Vector3.Dot(targetToPlane, targetToPrevious) > 0) return;
            cursor++;
            if (cursor < keyCount) wantedDirection = Unit(keyPoint[cursor] - keyPoint[cursor - 1]);
        }
    }

    void HeightCursor()
    {
        if (heightCursor >= keyCount) return;
        if (heightCursor == 0)
        {
            if (Self.Position.Z <= keyPoint[0].Z) return;
            heightCursor = 1;
            planeOriginPos = Self.Position;
        }
        while (heightCursor < keyCount)
        {
            var key = keyPoint[heightCursor];
            if (Vector3.Dot(Self.Position - key, keyPoint[heightCursor - 1] - key) > 0) return;
            heightCursor++;
            planeOriginPos = Self.Position;
        }
    }

    static Vector3 Unit(Vector3 v) => v.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(v);
}
