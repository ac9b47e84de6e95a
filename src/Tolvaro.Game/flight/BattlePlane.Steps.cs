/*
 * Decides what the fighter does in each frame. OnFrame gives a time-out the first say, then runs
 * PlaneControl, or controlAfterSuccess once a success has been settled. PlaneControl hands over to
 * the automatic take-off, the ring course or free flight, in that order of precedence. The outcome
 * is shared through isSuccess: LandingCheck and CourseEnd set it, controlWhenNoTime clears it, and
 * OnFrame branches on it.
 */
namespace Tolvaro.Game;

/// <summary>The fighter's frame: the time-out, the control step of the phase it is in, and the fly-away after a success.</summary>
public sealed partial class BattlePlane
{
    /// <summary>The bounds are checked on frames that are a multiple of this.</summary>
    const int BoundsFrames = 50;

    /// <summary>Below this the fighter stands still on a runway, m/s.</summary>
    const float Standstill = 0.01f;

    protected override void OnFrame()
    {
        if (Clock.Every(BoundsFrames)) bounderJudge();
        wheelControl();
        if (IsTimed && BattleHudLink.timeLeft() <= 0)
        {
            // controlWhenNoTime switches the object off, so this check keeps the flight from being
            // completed a second time.
            if (Object.Active) controlWhenNoTime();
            return;
        }
        // A landing task stays under normal control even after its success, so it does not reach
        // the fly-away below.
        if (!isSuccess || (GameManager.instance?.isOriginComplete ?? false) || Mode == PlayingMethod.Method.BattleFlyingLand)
        {
            PlaneControl();
            SetShadow();
            return;
        }
        if (!hasDelay)
        {
            // After a won fight the player keeps control until the delay has run out. Other modes
            // go on at once, and hasDelay then skips this test for good.
            if (Mode == PlayingMethod.Method.BattleFighting && hasDelayTime < delaySuccessTimeWhenFighting)
            {
                hasDelayTime += Clock.FrameTime;
                PlaneControl();
                SetShadow();
                return;
            }
            hasDelay = true;
        }
        controlAfterSuccess();
    }

    void PlaneControl()
    {
        var audio = AudioController.instance;
        if (isAutoMove)
        {
            if (audio.Exists()) TakeOffSounds(audio);
            AutoMove();
            (isPassingRing, isEndPass) = (false, false);
            return;
        }
        if (audio.Exists() && !audio.isPlayEngine)
        {
            audio.play(AudioType.BattleEngine);
            audio.isPlayEngine = true;
        }
        if (IsRingCourse)
        {
            NormalControl();
            return;
        }
        planeNormalFlyControl();
        if (Mode == PlayingMethod.Method.BattleFlyingLand) LandingCheck();
    }

    /// <summary>
    /// The flags on the audio controller stop a sound from being started again each frame. The
    /// engine waits until the runway is left and the fly-up sound has ended; a missing source
    /// counts as ended.
    /// </summary>
    void TakeOffSounds(AudioController audio)
    {
        if (!audio.isPlayBattleScene && !audio.isPlayFlyUp)
        {
            audio.play(AudioType.BattleScene);
            audio.isPlayBattleScene = true;
        }
        if (isExitRunway && !audio.isPlayEngine && !(audio.audioSources[(int)AudioType.BattleFlyUp]?.IsPlaying ?? false))
        {
            audio.play(AudioType.BattleEngine);
            audio.isPlayEngine = true;
        }
    }

    public void planeNormalFlyControl()
    {
        if (Self.Position.Y <= seaHeight) OnPlaneDestroy();
        leftAndRightControl();
        PitchByCommand();
        plane_height = Self.Position.Y - seaHeight;
        if (isWill_landing) SetGravityOnWillLanding();
        // Runway braking applies only while the player is not adding speed.
        if (isOnRunway && !isAdd_speed) SetDragOnLanding();
        ForwardStep(Clock.FrameTime);
        if (Mode == PlayingMethod.Method.BattleFlyingLand) flyDistance += fly_speed * Clock.FrameTime;
    }

    /// <summary>Standing still on the next airport's runway counts a landing; the last one ends the flight.</summary>
    void LandingCheck()
    {
        int[] airports = BattleSceneLoader.airportsId;
        // hasGotAirportNum is both the count of landings and the index of the next airport, so
        // landings count only in the listed order. An empty list returns here.
        if (!isOnRunway || fly_speed >= Standstill || hasGotAirportNum >= airports.Length) return;
        // Airport ids start at 1 and getAirport at 0, so airport 3 reads slot 2.
        int index = airports[hasGotAirportNum] - 1;
        if (index < 0 || index >= getAirport.Length || !getAirport[index]) return;
        hasGotAirportNum++;
        if (hasGotAirportNum == airports.Length)
        {
            GameManager.gameOver = true;
            // Together with gameOver this makes OnPlaneDestroy return at once, so a finished
            // flight cannot turn into a crash.
            isSuccess = true;
            GameManager.instance?.Complete(1);
        }
        else if (AudioController.instance.Exists())
        {
            AudioController.instance.stopAll();
            AudioController.instance.play(AudioType.SuccessLand);
        }
    }

    public void controlWhenNoTime()
    {
        shadow?.SwitchWithChildren(false);
        if (AudioController.instance.Exists()) AudioController.instance.stopAll();
        Object.SwitchWithChildren(false);
        isSuccess = false;
        if (GameManager.instance is { } manager)
        {
            // The reason is stored before Complete is called, so it is already in place when the
            // ending is handled.
            manager.failReason = GameManager.FailReason.NoTime;
            manager.Complete(0.5f);
        }
    }

    public override void OnPlaneDestroy()
    {
        if (GameManager.gameOver && isSuccess) return;
        var manager = GameManager.instance;
        manager?.StopCountTime();
        shadow?.SwitchWithChildren(false);
        if (battleCamera != null)
        {
            battleCamera.switchVision = 1;
            battleCamera.StartShakeWhenPlaneDestroy();
        }
        BattleHudLink.SetVision(1);
        if (AudioController.instance.Exists())
        {
            // Stopping everything has to come first, or it would cut off the crash sound as well.
            AudioController.instance.stopAll();
            AudioController.instance.play(AudioType.PlaneDestroy);
        }
        if (manager != null) manager.failReason = GameManager.FailReason.PlaneDestroy;
        Object.SwitchWithChildren(false);
        manager?.Complete(3);
        PlayWreck();
    }
}
