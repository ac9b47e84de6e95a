namespace Tolvaro.Game;

/// <summary>The airliner's frame: fuel, the phase of flight, its sounds and the tutorial's hooks.</summary>
public sealed partial class PassengerPlane
{
    /// <summary>The bounds are checked on frames that are a multiple of this.</summary>
    const int BoundsFrames = 50;

    /// <summary>Below this speed on a runway the tank is filled, m/s.</summary>
    const float RefuelSpeed = 0.5f;

    /// <summary>Above this height the radar lesson may start, metres.</summary>
    const float RadarHintHeight = 400;

    protected override void OnFrame()
    {
        if (Clock.Every(BoundsFrames)) bounderJudge();
        if (GameManager.gameOver && !IsLandingMode(Mode)) HideShadow();
        wheelControl();
        if (isSuccess && GameManager.instance is { isOriginComplete: false } && !IsLandingMode(Mode))
        {
            controlAfterSuccess();
            return;
        }
        if (isOnRunway && oil < maxOil && fly_speed < RefuelSpeed) oil = maxOil;
        else if (oil > 0) oil -= oil_reduce_speed * 0.001f * deltaMove.Length();

        if (oil <= 0)
        {
            oil = 0;
            controlWhenLackOil();
        }
        else
        {
            if (IsForcedLanding) forceLanding();
            else NormalControl();
            if (Mode == PlayingMethod.Method.PassengerFlyingLand) flyDistance += fly_speed * Clock.FrameTime;
            TutorialHooks();
            EngineSounds();
        }
        SetShadow();
    }

    void TutorialHooks()
    {
        if (TurtorialManager.instance is not { } tutorial) return;
        if (fly_speed >= minUpSpeed) tutorial.onHintFlyUp();
        if (!isOnRunway && plane_height > RadarHintHeight && !tutorial.isInTurtorial) tutorial.onHintRadar();
    }

    void EngineSounds()
    {
        var audio = AudioController.instance;
        if (!audio.Exists()) return;
        if (isOnRunway)
        {
            if (!audio.isPlayEngine && !isSuccess)
            {
                audio.play(AudioType.PassengerPlaneEngine);
                (audio.isPlayFlyUp, audio.isPlayEngine) = (false, true);
            }
            if (fly_speed > minUpSpeed && !audio.isPlayFlyUp && isFly)
            {
                // The branch above clears the take-off's flag on every frame that the wheels still touch, so this one
                // comes round again: the take-off already heard goes on instead of starting afresh each frame.
                if (audio.audioSources[(int)AudioType.PassengerFlyUp] is not { IsPlaying: true }) audio.play(AudioType.PassengerFlyUp);
                audio.stop(AudioType.PassengerPlaneEngine);
                (audio.isPlayFlyUp, audio.isPlayEngine) = (true, false);
            }
        }
        else if (audio.audioSources[(int)AudioType.PassengerFlyUp] is not { IsPlaying: true } && !audio.isPlayEngine && !isFloatEquel(Clock.Scale, 0))
        {
            audio.play(AudioType.PassengerPlaneEngine);
            audio.isPlayEngine = true;
        }
    }

    /// <summary>The glide on an empty tank: the throttle and pitch are dead, the bank still answers.</summary>
    public void controlWhenLackOil()
    {
        if (Object.Position.Y <= seaHeight) OnPlaneDestroy();
        if (isOnRunway) SetDragOnLanding();
        else if (fly_speed > minFlyspeed) fly_speed -= dragAcc * dt;
        else fly_speed = minFlyspeed;
        leftAndRightControl();
        if (!isOnRunway)
        {
            if (landSpeed < maxLandSpeed) landSpeed += (gravityAcc - dragAcc) * dt;
            Object.Position -= new Vector3(0, landSpeed * dt, 0);
        }
        TurnBackFromUpDown();
        plane_height = Object.Position.Y - seaHeight;
        ForwardStep(dt);
    }

    /// <summary>Mode 6: the airliner comes down whatever is done; a pull-up only slows the sink.</summary>
    public void forceLanding()
    {
        if (plane_height <= seaHeight) OnPlaneDestroy();
        SpeedControl();
        leftAndRightControl();
        if (!isOnRunway)
        {
            bool pullUp = isFloatEquel(direct_control.Y, 1);
            if (downSpeed < maxDownSpeed && !pullUp) downSpeed += (gravityAcc - airDragAcc) * dt;
            else if (pullUp && downSpeed > minDownSpeed) downSpeed -= (gravityAcc - airDragAcc) * dt;
            if (isFloatEquel(direct_control.Y, -1)) TurnDown();
            Object.Position -= new Vector3(0, downSpeed * Clock.FrameTime, 0);
        }
        if (isFloatEquel(direct_control.Y, 0) || isFloatEquel(direct_control.Y, 1)) TurnBackFromUpDown();
        if (!isOnRunway) Object.Position += Dice.Rules.InUnitBall() * Clock.Scale * shakeDis;
        plane_height = Object.Position.Y - seaHeight;
        ForwardStep(Clock.FrameTime);
        if (!isOnRunway) return;
        if (!isAdd_speed) SetDragOnLanding();
        if (fly_speed < 0.01f && !isSuccess)
        {
            isSuccess = true;
            GameManager.instance?.Complete(1);
        }
    }
}
