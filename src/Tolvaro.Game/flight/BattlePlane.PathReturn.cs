namespace Tolvaro.Game;

/// <summary>
/// Off the ring course: a fighter that strays farther than <see cref="maxDis"/> from its segment heads back toward the
/// next key point, by a self-correction while it flies on its own, else by turning toward it while one side of the
/// player's steering is held.
/// </summary>
public sealed partial class BattlePlane
{
    void OffPath()
    {
        planeDis = PlaneToPathDis();
        if (planeDis > maxDis && cursor < keyCount)
        {
            targetDir = keyPoint[cursor] - Self.Position;
            if (isAutoFly) isAutoCorrect = true;
            else PlaneBack(keyPoint[cursor]);
        }
        else if (cursor < keyCount)
        {
            PlaneHeadSetting(keyPoint[cursor]);
            (hasGetLeft, hasGetRight) = (false, false);
        }
        else
        {
            if (isAutoFly) TurnBackFromLeftRight();
            TurnBackFromUpDown();
        }
    }

    void TurnToward(Vector3 along, float t) =>
        Self.Rotation = Quaternion.Normalize(Quaternion.Lerp(Self.Rotation, Turn.Looking(along, Vector3.UnitY), Mix.Clamp01(t)));

    void PlaneBack(Vector3 goal)
    {
        targetDirect = goal - Self.Position;
        tempAnglez = Self.Angles.Z;
        TurnToward(targetDirect, dt);
        var angles = Self.Angles;
        currentAnglex = Mix.LerpAngle(angles.X, 0, dt * anglexLerpSpeedWhenBack);
        Self.Angles = new(currentAnglex, angles.Y, tempAnglez);
        if (cursor <= 0 || cursor >= keyCount) return;
        SegmentMeasures();
        subPlane = keyPoint[cursor - 1] + Unit(previousToTarget) * (planeToPreviousDistance * MathF.Cos(tempAngle * DegToRad));
        PlaneToSubDirection = subPlane - Self.Position;
        var u = Unit(previousToTarget);
        previousToTarget = u;
        pathRight = new(u.Z, u.Y, -u.X);
        bool right = Vector3.Dot(PlaneToSubDirection, pathRight) < 0;
        (hasGetRight, hasGetLeft) = (right, !right);
    }

    void PlaneHeadSetting(Vector3 goal)
    {
        targetDirect = goal - Self.Position;
        var kept = Self.Angles;
        TurnToward(targetDirect, dt);
        Self.Angles = new(Self.Angles.X, kept.Y, kept.Z);
    }

    void PlanePathFinding(Vector3 goal)
    {
        targetDirect = goal - Self.Position;
        float pitch = Self.Angles.X;
        TurnToward(targetDirect, dt);
        var angles = Self.Angles;
        Self.Angles = new(pitch, angles.Y, angles.Z);
    }
}
