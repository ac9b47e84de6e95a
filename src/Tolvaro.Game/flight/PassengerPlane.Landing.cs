namespace Tolvaro.Game;

/// <summary>The airliner's own turn, its crash and the automatic landing.</summary>
public sealed partial class PassengerPlane
{
    /// <summary>How far above a runway the ray that finds its surface starts, metres.</summary>
    const float SurfaceProbe = 500;

    public override void TurnLeft() => Bank(1);
    public override void TurnRight() => Bank(-1);

    /// <summary>The bank follows the scene's steering curve; on the ground it stays as it was.</summary>
    void Bank(float side)
    {
        if (fly_speed == 0) return;
        tempRatio = ratiox;
        float response = GameManager.instance?.curveCtrlX?.At(tempRatio) ?? tempRatio;
        wantedAnglez = response * maxAnglez;
        var angles = Object.Angles;
        next_anglex = angles.X;
        if (!isOnRunway) next_anglez = Mix.LerpAngle(angles.Z, side * wantedAnglez, Clock.FrameTime * rotate_speed);
        Object.Angles = new(next_anglex, angles.Y, next_anglez);
    }

    public override void OnPlaneDestroy()
    {
        if (GameManager.gameOver && isSuccess) return;
        shadow?.SwitchWithChildren(false);
        if (main_camera != null)
        {
            main_camera.switchVision = 1;
            // joins: GameManager.instance.uiCtrl.uiplayPassenger.SetVision(main_camera.switchVision)
            main_camera.StartShakeWhenPlaneDestroy();
        }
        if (AudioController.instance.Exists())
        {
            AudioController.instance.stopAll();
            AudioController.instance.play(AudioType.PlaneDestroy);
        }
        if (GameManager.instance is { } manager)
            manager.failReason = oil < 0.001f ? GameManager.FailReason.LackOil : GameManager.FailReason.PlaneDestroy;
        Object.SwitchWithChildren(false);
        GameManager.instance?.Complete(3);
        PlayWreck();
    }

    /// <summary>
    /// Sets the airliner down at rest on the target airport's runway, at the marker's x and z. The height is the runway's
    /// surface there plus the height that the start pose stands above its own runway, so the tyres meet the runway.
    /// </summary>
    public void SetAutoLanding()
    {
        var ids = SceneLoader.airportsId;
        if (ids == null || Radar.cursor < 0 || Radar.cursor >= ids.Length) return;
        int index = ids[Radar.cursor] - 1;
        Object.Angles = AirportAndPlaneData.planeInitAngleOnAirport[index];
        Object.PutAt(RunwayPlace(index));
        isOnRunway = true;
        fly_speed = 0;
        isWill_landing = false;
        getAirport[index] = true;
        if (GameManager.instance?.speedBt is { } rod) rod.Object.LocalPosition = rod.originPos;
    }

    /// <summary>Where the airliner stands on airport <paramref name="index"/>'s runway at its marker's x and z.</summary>
    public Vector3 RunwayPlace(int index)
    {
        var target = AirportAndPlaneData.targetPos[index];
        var start = AirportAndPlaneData.planeInitPosOnAirport[index];
        float? surface = SurfaceUnder(target), startSurface = SurfaceUnder(start);
        if (surface is not { } y || startSurface is not { } y0)
        {
            Log.Warning("No runway under the landing target of " + AirportAndPlaneData.airportName[index]);
            return new(target.X, start.Y, target.Z);
        }
        return new(target.X, y + (start.Y - y0), target.Z);
    }

    float? SurfaceUnder(Vector3 place)
    {
        var from = new Vector3(place.X, place.Y + SurfaceProbe, place.Z);
        return Rays.Cast(from, -Vector3.UnitY, SurfaceProbe * 2, layer) is { } ground ? ground.Point.Y : null;
    }
}
