/*
 * Moves the hangar camera's rig once per frame, in one of two modes chosen by isShowCurrent and
 * isChangePlane. A switch under way takes precedence, so a glide goes on even when the close-up is
 * asked for. The glide changes the rig's X and yaw, the close-up its height and yaw, and the
 * camera follows as the rig's child. The drag in deltaMove serves both modes, as a swipe in one
 * and as a turn in the other.
 */
namespace Tolvaro.Game;

// The rig's frame: the garage's hold on the close-up, the standard view and switches, and the close-up turn.
public sealed partial class PlaneShowCamera
{
    protected override void OnFrame()
    {
        float step = PlaneShowGameManager.deltaTime;
        // Runs first because it sets isShowCurrent, which the view and the choice of mode below
        // read in this same frame.
        if (GameState.state == GameState.State.MyPlane) GarageTurn();
        FrameView(step);
        if (!isShowCurrent || isChangePlane) StandardOrSwitch(step);
        else CloseUp(step);
    }

    /// <summary>
    /// The view widens while the garage is open and narrows in the hangar's close-up, and goes back to the hangar's once
    /// either ends.
    /// </summary>
    void FrameView(float step)
    {
        if (planeshowCamera?.Get<Camera>() is not { } camera) return;
        // Taken once, before the view is first changed below, so that there is a hangar value to
        // return to.
        hangarFieldOfView ??= camera.FieldOfView;
        float? wanted = GameState.state == GameState.State.MyPlane ? garageFieldOfView
            : isShowCurrent && !isChangePlane && GameState.state == GameState.State.PlaneShow ? closeUpFieldOfView
            : null;
        camera.FieldOfView = Mix.Lerp(camera.FieldOfView, wanted ?? hangarFieldOfView.Value, Math.Clamp(step * fieldOfViewGlide, 0, 1));
    }

    void GarageTurn()
    {
        isShowCurrent = true;
        var gesture = uictrl?.gesture;
        if (gesture is { isMove: true } && UIPlanShowController.InBand(gesture.beganPos))
        {
            if (isChangePlane) return;
            (isAutoRotate, isRotateByHand, deltaMove) = (false, true, gesture.deltaMove);
        }
        else (isAutoRotate, isRotateByHand) = (true, false);
    }

    void StandardOrSwitch(float step)
    {
        (hasActiveBattle, hasActivePassenger) = (false, false);
        // A glide passes from one half to the other, so both must show, though the close-up hid
        // one. With the two flags cleared, the next close-up hides it again.
        foreach (var house in (ReadOnlySpan<SceneObject?>)[wareHouseOfPassenger, wareHouseOfBattle])
            if (house.Exists() && !house.Active) house.SwitchWithChildren(true);

        bool inHangar = GameState.state == GameState.State.PlaneShow;
        if (isPassengerPlane)
        {
            // The close-up has turned the rig and moved it up or down, so its starting pose is
            // restored before a swipe can begin a glide.
            if (showToFalse)
            {
                ShowPassengerPlane();
                showToFalse = false;
            }
            if (deltaMove.X < -SwipeSpeed && inHangar) BeginSwitch();
            if (!isChangePlane) return;
            ChangeToBattlePlane(step);
        }
        else
        {
            if (showToFalse)
            {
                ShowBattlePlane();
                showToFalse = false;
            }
            if (deltaMove.X > SwipeSpeed && inHangar) BeginSwitch();
            if (!isChangePlane) return;
            ChangeToPassengerPlane(step);
        }
        // Reached only during a switch: a drag made meanwhile is dropped and cannot start the way
        // back on arrival.
        deltaMove = Vector2.Zero;
    }

    void BeginSwitch()
    {
        isChangePlane = true;
        if (UIPlaneShow.instance.Exists()) UIPlaneShow.instance.Show();
        deltaMove = Vector2.Zero;
    }

    public void ChangeToBattlePlane(float step)
    {
        // isPassengerPlane flips only on arrival, which keeps the caller in the same branch,
        // calling this again each frame until then.
        if (!Glide(battleOriginPos.X, battleOriginAngle.Y, step, ToFighterTolerance)) return;
        isChangePlane = false;
        isPassengerPlane = false;
        TurtorialManager.instance?.onHintCurrentBattlePlane();
    }

    public void ChangeToPassengerPlane(float step)
    {
        if (!Glide(passengerOriginPos.X, passengerOriginAngle.Y, step, ToAirlinerTolerance)) return;
        isChangePlane = false;
        isPassengerPlane = true;
    }

    /// <summary>One step of a switch toward a pose; true on arrival.</summary>
    bool Glide(float targetX, float targetYaw, float step, float tolerance)
    {
        var (position, angles) = (Object.Position, Object.Angles);
        tempPosx = float.Lerp(position.X, targetX, Math.Clamp(step * cameraTranslateSpeed, 0, 1));
        tempAngley = LerpAngle(angles.Y, targetYaw, Math.Clamp(step * cameraRotateSpeed, 0, 1));
        Object.Position = position with { X = tempPosx };
        Object.Angles = angles with { Y = tempAngley };
        // Each step covers a share of what is left, so the target is approached ever more slowly
        // and arrival needs a tolerance.
        return MathF.Abs(Object.Position.X - targetX) < tolerance && MathF.Abs(Object.Angles.Y - targetYaw) < tolerance;
    }

    /// <summary>Interpolates the shorter way round the circle.</summary>
    static float LerpAngle(float from, float to, float t)
    {
        // Brings the difference into -180 up to, not including, 180. From 350 to 10: -340 + 540 =
        // 200, less 180 gives 20, so the yaw goes on through 360 instead of back by 340.
        float difference = ((to - from) % 360 + 540) % 360 - 180;
        return from + difference * t;
    }

    void CloseUp(float step)
    {
        // The flags let the halves be switched once on entering the close-up, not on every frame.
        if (isPassengerPlane && !hasActivePassenger)
        {
            (hasActivePassenger, hasActiveBattle) = (true, false);
            ActivePassengerWare();
            HideBattleWare();
        }
        else if (!isPassengerPlane && !hasActiveBattle)
        {
            (hasActiveBattle, hasActivePassenger) = (true, false);
            ActiveBattleWare();
            HidePassengerWare();
        }

        if (isAutoRotate) (deltaAngle, deltaPos) = (autoRotateSpeed * step, 0);
        else if (isRotateByHand) (deltaAngle, deltaPos) = (deltaMove.X * step * DragTurn, deltaMove.Y * step);
        // A drag of 30 pixels at a step of 0.05 s asks for 30 * 0.05 * 5 = 7.5 degrees and gets
        // the default limit of 6.
        deltaAngle = Math.Clamp(deltaAngle, -maxRotateSpeed, maxRotateSpeed);
        deltaPos = Math.Clamp(deltaPos, -maxDeltaMove, maxDeltaMove);

        var (position, angles) = (Object.Position, Object.Angles);
        // Math.Clamp throws when minPosy is above maxPosy, so the band must be set in order.
        Object.Position = position with { Y = Math.Clamp(position.Y - deltaPos, minPosy, maxPosy) };
        Object.Angles = angles with { Y = angles.Y + deltaAngle };
        var target = isPassengerPlane ? passengerTarget : battleTarget;
        if (planeshowCamera != null && target.Exists()) planeshowCamera.LookAt(target.Position);
    }
}
