/*
 * Moves the fighter along the ring course and measures it against its segment, which runs from key
 * point cursor - 1 to key point cursor. In a frame NormalControl steers first, then calls
 * PlaneMoveForward for x and z and HeightFollow for y, and calls CourseEnd once heightCursor has
 * reached keyCount. There is no segment while cursor is 0 or equals keyCount, so work that needs
 * one is skipped then. SegmentMeasures leaves its results in fields, which PlaneToPathDis and
 * PlaneBack read straight after calling it.
 */
namespace Tolvaro.Game;

/// <summary>The ring course's steps: forward and height, the distance from the path, the player's turns and shifts, and the course end.</summary>
public sealed partial class BattlePlane
{
    /// <summary>A last ring scored this well takes this much off the flight time, seconds.</summary>
    const float CleanFinishBonus = 1, CleanFinishScore = 0.9f;

    void PlaneMoveForward()
    {
        // The nose alone leads up to the first key point, then the segment's direction is blended
        // in. Past the last key point neither case applies, and the last stored step is repeated.
        if (cursor == 0) deltaMove = Self.Forward * fly_speed * dt;
        else if (cursor < keyCount) deltaMove = Mix.Lerp(Self.Forward, wantedDirection, dt * directionLerpSpeed) * fly_speed * dt;
        // Height is left out because HeightFollow sets it.
        Self.Position += new Vector3(deltaMove.X, 0, deltaMove.Z);
    }

    void HeightFollow()
    {
        if (heightCursor <= 0 || heightCursor >= keyCount) return;
        Vector3 key = keyPoint[heightCursor], origin = planeOriginPos, p = Self.Position;
        previousToPlane = new Vector2(p.X, p.Z) - new Vector2(origin.X, origin.Z);
        previousToCurrent = new Vector2(key.X, key.Z) - new Vector2(origin.X, origin.Z);
        float span = previousToCurrent.LengthSquared();
        // The share of the ground distance covered from where this height segment began: halfway
        // between heights 100 and 200 the wanted height is 150. A segment of no length counts as
        // finished.
        float t = span > 0 ? Vector2.Dot(previousToPlane, previousToCurrent) / span : 1;
        float wanted = Mix.Lerp(origin.Y, key.Y, t);
        diff1 = Mix.Lerp(diff1, wanted - p.Y, dt * HeightSmoothing);
        // The step in diff1 is added whole, with no time factor, so a leftover value would keep
        // moving the plane while the clock stands still.
        if (Clock.Scale == 0)
        {
            diff1 = 0;
            return;
        }
        Self.Position = p with { Y = p.Y + diff1 };
        posy = Self.Position.Y;
    }

    /// <summary>How far the plane is from the segment it flies, measured across the x and y of the segment's start.</summary>
    public float PlaneToPathDis()
    {
        if (cursor <= 0 || cursor >= keyCount) return 0;
        SegmentMeasures();
        // At 100 metres from the segment's start and an angle of 30 degrees this gives just under
        // 50, so OffPath, which compares it with maxDis, would not yet turn the plane back.
        return planeToPreviousDistance * MathF.Sin(tempAngle * DegToRad);
    }

    /// <summary>
    /// Callers must first check that cursor lies between 1 and keyCount - 1, or the key point reads
    /// go out of range. It shares previousToPlane with HeightFollow, which sets it anew before use.
    /// </summary>
    void SegmentMeasures()
    {
        var start = keyPoint[cursor - 1];
        previousToTarget = keyPoint[cursor] - start;
        var fromStart = Self.Position - start;
        previousToPlane = new(fromStart.X, fromStart.Y);
        planeToPreviousDistance = fromStart.Length();
        tempAngle = Turn.Between(previousToTarget, new Vector3(previousToPlane, 0));
    }

    void PathAngley()
    {
        if (cursor <= 0 || cursor >= keyCount) return;
        direction = Mix.Lerp(Self.Forward, wantedDirection, dt * directionLerpSpeed);
        var kept = Self.Angles;
        // TurnToward changes the whole attitude, so pitch and bank are put back afterwards. It
        // also limits the weight to 1, which is reached once dt is 0.01 or more.
        TurnToward(direction, angleyLerpSpeed * dt);
        Self.Angles = new(kept.X, Self.Angles.Y, kept.Z);
    }

    void ControlAngley()
    {
        float s = Response(ratiox) * turn_speed * dt;
        float change = direct_control.X == -1 ? -s : s;
        // PlaneBack sets these flags for the side of the path the plane has strayed to, so turning
        // farther out is dropped while turning back still counts.
        if ((direct_control.X == -1 && hasGetLeft) || (direct_control.X != -1 && hasGetRight)) change = 0;
        if (cursor > 0 && cursor < keyCount)
        {
            pathDirection = keyPoint[cursor] - keyPoint[cursor - 1];
            if (Turn.Between(Self.Forward, pathDirection) > maxAngleBetweenPlaneAndPath) change = 0;
        }
        var angles = Self.Angles;
        Self.Angles = new(angles.X, angles.Y + change, angles.Z);
    }

    void UpdatePosition()
    {
        if (cursor <= 0 || cursor >= keyCount) return;
        tempRatio = ratiox;
        // With a response of 1, a plane at 200 m/s shifts sideways at 20 m/s.
        currentTranslateSpeed = maxTranslateSpeed * translateRatio * fly_speed * Response(tempRatio);
        // This is three quarters of the segment; only its direction matters, since both normals
        // are scaled to unit length.
        direction = keyPoint[cursor] - Mix.Lerp(keyPoint[cursor], keyPoint[cursor - 1], 0.75f);
        normalLeft = Unit(new(-direction.Z, direction.Y, direction.X));
        normalRight = Unit(new(direction.Z, direction.Y, -direction.X));
        var side = direct_control.X == -1 ? normalLeft : normalRight;
        Self.Position += side * currentTranslateSpeed * dt;
    }

    void CourseEnd()
    {
        if (battleCamera != null) battleCamera.switchVision = 3;
        BattleHudLink.SetVision(3);
        var manager = GameManager.instance;
        // The clock stops before the flight time is read below, and the bonus is applied before it
        // too, so that it counts toward the limit.
        manager?.StopCountTime();
        int rings = RingController.ringCount;
        float sum = 0;
        for (int i = 0; i < rings && i < RingController.rate.Length; i++) sum += RingController.rate[i];
        RingController.hit_rate = rings > 0 ? sum / rings : 0;
        if (rings > 0 && rings <= RingController.rate.Length && RingController.rate[rings - 1] >= CleanFinishScore)
            BattleHudLink.addPassedTime(-CleanFinishBonus);
        float passed = BattleHudLink.passedTime();
        var task = GameManager.CurrentBattleTask;
        if (passed > task.maxTime)
        {
            isSuccess = false;
            if (manager != null) manager.failReason = GameManager.FailReason.TimeNotEnough;
        }
        else
        {
            isSuccess = true;
            isMasterLevel = passed <= task.masterTime;
            if (AudioController.instance.Exists()) AudioController.instance.play(AudioType.PassRing);
        }
        // heightCursor stays at keyCount from here on, so without this flag NormalControl would
        // end the course again every frame.
        hasEnd = true;
        manager?.Complete(2);
    }
}
