/*
 * Flies the plane along the current task's route on the globe, leg by leg and in a loop. The
 * current task and play mode must be set before initCurrentTask picks the first ends and clears
 * the leg state. Each frame then refreshes the rotations, turns the holder to carry the plane,
 * drops markers and scales the plane. When a leg's time is up, NextLeg chooses new ends and clears
 * hasInitCurrentMove, so the next frame sets the new leg up.
 */
namespace Tolvaro.Game;

public sealed partial class TaskPreview
{
    /// <summary>The fighter's models are six times smaller than the airliner's on the globe.</summary>
    const float FighterScale = 6;

    /// <summary>Starts the current task's route afresh at its first leg.</summary>
    public void initCurrentTask(bool isPassenger)
    {
        hasPassenTime = 0;
        targetNum = 0;
        timeFlag = 0;
        hasInitCurrentMove = false;
        var globe = EarthAndPlaneControl.instance;
        if (isPassenger)
        {
            var task = TaskData.passengerTask[TaskData.currentPassengerTask];
            plane = globe?.passengerPlane;
            airportId = task.airports;
            if (task.taskID == (int)PlayingMethod.Method.PassengerFlyingLand && airportId.Length >= 2)
                (startPoint, endPoint) = (Icon(airportId[0]), Icon(airportId[1]));
        }
        else
        {
            var task = TaskData.battleTask[TaskData.currentBattleTask];
            if (task.taskID == (int)PlayingMethod.Method.BattleFlyingLand && task.airports.Length >= 1)
            {
                plane = globe?.battlePlane;
                airportId = task.airports;
                (startPoint, endPoint) = (aircraft, Icon(airportId[0]));
            }
        }
        LegRotations();
        if (planeHolder != null && earth != null)
        {
            planeHolder.Position = earth.Position;
            planeHolder.Angles = Vector3.Zero;
        }
        if (plane != null && startPoint != null) plane.Position = startPoint.Position;
    }

    /// <summary>
    /// Airport ids run from 1 to 13; any other gives null, and the route stands still while an end
    /// is null.
    /// </summary>
    SceneObject? Icon(int airport) => airport is >= 1 and <= 13 ? airportIcon[airport - 1] : null;

    Vector3 Centre => earth?.Position ?? Vector3.Zero;

    /// <summary>The holder's rotations that point its forward axis at each end of the leg.</summary>
    bool LegRotations()
    {
        if (startPoint == null || endPoint == null) return false;
        originRotation = Turn.Looking(startPoint.Position - Centre, Vector3.UnitY);
        targetRotation = Turn.Looking(endPoint.Position - Centre, Vector3.UnitY);
        return true;
    }

    protected override void OnFrame()
    {
        if (!IsFlyLand) return;
        // The ends can move while the globe turns, so both rotations are worked out again each
        // frame.
        LegRotations();
        FlyRoute();
        ScalePlane();
    }

    void FlyRoute()
    {
        if (!hasInitCurrentMove)
        {
            hasInitCurrentMove = true;
            if (!LegRotations()) return;
            planeHolder?.Rotation = originRotation;
            // Placed only after the holder has turned to the start, which fixes the plane's offset
            // in it; from here the holder's turning moves the plane.
            plane?.Position = startPoint!.Position;
            // Radians over radians per second: a 90 degree leg at 0.35 takes 1.571 / 0.35, about
            // 4.5 seconds.
            lerpTime = MathF.Max(Turn.Between(startPoint!.Position - Centre, endPoint!.Position - Centre) * 3.1415927f / 180 / rotateSpeed, 0);
        }
        if (startPoint == null || endPoint == null) return;
        if (plane != null)
        {
            var position = plane.Position;
            plane.Rotation = Turn.Looking(endPoint.Position - position, position - Centre);
        }

        float dt = Clock.FrameTime;
        timeFlag += dt;
        // The extra 0.1 keeps the divisor above zero when lerpTime is 0. A 4.5 second leg so ends
        // at 4.5 / 4.6, about 98% of the turn.
        planeHolder?.Rotation = Quaternion.Lerp(originRotation, targetRotation, Math.Clamp(timeFlag / (lerpTime + 0.1f), 0, 1));

        hasPassenTime += dt;
        if (hasPassenTime >= setRouteTimeInterval)
        {
            hasPassenTime = 0;
            if (RouteController.instance is { } markers && markers.hasShowCursor < RouteController.routeNum && plane != null)
            {
                markers.setRoute(markers.hasShowCursor, plane);
                // Counts on past the last marker that setRoute shows; hideAll sets it back to 0.
                markers.hasShowCursor++;
            }
        }

        if (timeFlag >= lerpTime) NextLeg();
    }

    void NextLeg()
    {
        hasInitCurrentMove = false;
        timeFlag = 0;
        targetNum++;
        // Airports 3, 7, 5 give the legs 3 to 7 and 7 to 5; then targetNum is 2 and the loop
        // restarts. A fighter's single airport restarts after each leg.
        if (targetNum >= airportId.Length - 1)
        {
            RouteController.instance?.hideAll();
            targetNum = 0;
            if (TaskData.isPassengerTask) (startPoint, endPoint) = (Icon(airportId[0]), Icon(airportId[1]));
            else (startPoint, endPoint) = (aircraft, Icon(airportId[0]));
        }
        else
        {
            (startPoint, endPoint) = (Icon(airportId[targetNum]), Icon(airportId[targetNum + 1]));
        }
    }

    /// <summary>Largest in the middle of a leg, smallest at its ends: the plane seems to climb away from the globe and come down again.</summary>
    void ScalePlane()
    {
        if (plane == null || startPoint == null || endPoint == null) return;
        var position = plane.Position;
        float d1 = Vector3.Distance(position, startPoint.Position), d2 = Vector3.Distance(position, endPoint.Position);
        float d = Vector3.Distance(startPoint.Position, endPoint.Position);
        // At either end the distances differ by d, so t is 1 and the scale smallest; midway t is
        // 0, giving 1.6 for the airliner and 9.6 for a fighter. Coinciding ends take 1 instead of
        // dividing by zero.
        float t = d > 0 ? Math.Clamp(MathF.Abs(d1 - d2) / d, 0, 1) : 1;
        float factor = TaskData.isPassengerTask ? 1 : FighterScale;
        planeScale = float.Lerp(maxScale * factor, minScale * factor, t);
        plane.LocalScale = new(planeScale);
    }
}
