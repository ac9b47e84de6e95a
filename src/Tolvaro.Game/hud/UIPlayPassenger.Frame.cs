using System.Globalization;

namespace Tolvaro.Game;

public sealed partial class UIPlayPassenger
{
    protected override void OnFrame()
    {
        if (PassengerPlane.instance is not { } plane) return;
        var manager = GameManager.instance;
        bool over = GameManager.gameOver, paused = manager?.isPause == true, tutorial = UIComplete.InTutorial;

        if (PlayingMethod.method == PlayingMethod.Method.PassengerFlyingLand && Clock.Every(3) && distanceLeft != null && Radar.instance is { } radar)
            distanceLeft.Text = "D:" + ((int)radar.DistancePlaneTarget()).ToString(CultureInfo.InvariantCulture) + "M";
        if (speedValueOnForthVision is { IsLive: true } speedText && Clock.Every(6))
            speedText.Text = ((int)(plane.fly_speed * 3.6f)).ToString(CultureInfo.InvariantCulture);

        if (!tutorial && !over && (UIPause.Clicked(pauseBt) || Input.TakeBack()))
        {
            manager?.Pause();
            return;
        }
        RunwayHint(plane);
        if (!over && UIPause.Clicked(changeVisionBt) && passengerCamera != null)
        {
            passengerCamera.switchVision = passengerCamera.switchVision % 4 + 1;
            SetVision(passengerCamera.switchVision);
        }
        LowFuelWarning(plane, paused || over);
        SinkWarning(plane, paused || over);
        StandingStartHint(plane, over || paused || tutorial);
        AutoLandingButton(plane, paused || over);
        if (UIPause.Clicked(autoLanding)) AutoLand(plane, manager);
        if (!over && UIPause.Clicked(screenShotBt)) manager?.ScreenShot();
        if (!hasHintAddOil && plane.oil < startHintValue / 2)
        {
            manager?.HintAddOil();
            hasHintAddOil = true;
        }
        TakeOffHand(plane, over, paused);
        PlaneControl();
    }

    /// <summary>The take-off hand: the tutorial's hand pulls the stick down while the airliner is fast enough to lift off.</summary>
    void TakeOffHand(PassengerPlane plane, bool over, bool paused)
    {
        if (TurtorialManager.instance is not { isInTurtorial: false } tutorial) return;
        if (hasTutorialFlyUp)
        {
            stopTutorailFlyUp();
            return;
        }
        if (!plane.isOnRunway)
        {
            hasTutorialFlyUp = true;
            stopTutorailFlyUp();
            return;
        }
        bool due = plane.fly_speed >= plane.minUpSpeed && !GameData.isGravityContrl && !over && !paused && View != 3;
        if (!due) stopTutorailFlyUp();
        else if (tutorial.ojHand is { Active: false } hand)
        {
            hand.Active = true;
            if (hand.Find<Picture>() is { } picture) picture.Inset = TakeOffHandInset;
            tutorial.playAnimation(tutorial.HandClips, TurtorialManager.handMoveDownAnimName);
        }
    }

    /// <summary>The take-off hand's inset, in screen pixels: the finger's tip at the top, a little right of the anchor.</summary>
    static readonly Rect TakeOffHandInset = new(-12, -60, 38, 60);

    void RunwayHint(PassengerPlane plane)
    {
        // The advice is for the runway: in the air it would only stand in the way. The side view has no stick and
        // no throttle to do what it says.
        if (canFlyHint != null) canFlyHint.Enabled = plane.isOnRunway && View != 3;
        if (!plane.isOnRunway) return;
        bool fast = plane.fly_speed >= plane.minUpSpeed;
        if (fast == canFly) return;
        canFly = fast;
        if (fast)
        {
            (canFlyUpHint, runwayHint) = (Assets.Load<Texture>(CanFlyUpPicture), null);
            if (canFlyHint != null) canFlyHint.Texture = canFlyUpHint;
            Assets.ReleaseUnused();
        }
        else
        {
            (runwayHint, canFlyUpHint) = (Assets.Load<Texture>(RunwayHintPicture), null);
            if (canFlyHint != null) canFlyHint.Texture = runwayHint;
        }
    }

    void LowFuelWarning(PassengerPlane plane, bool stopped)
    {
        if (plane.oil <= startHintValue && !stopped)
        {
            hasDelay += Clock.FrameTime;
            oilHintTimeDelay += Clock.FrameTime;
            if (hasDelay >= timeDelay)
            {
                hasDelay = 0;
                playLackOilAudio();
            }
            if (oilHintTimeDelay > timeDelay / 2)
            {
                oilHintTimeDelay = 0;
                ChangeHintState();
            }
        }
        else if (oilHint is { Active: true }) oilHint.Active = false;
    }

    /// <summary>
    /// Over land the airliner comes down on its own once the ground is near, as for a landing, unless it is pulled up;
    /// the warning says so while it happens. In the emergency landing it comes down whatever is done, and the warning
    /// would promise too much.
    /// </summary>
    void SinkWarning(PassengerPlane plane, bool stopped)
    {
        if (sinkHint == null) return;
        // While the player pulls up already, the warning has nothing to add.
        bool pulling = plane.direct_control.Y > 0;
        bool sinking = plane.isWill_landing && !plane.isOnRunway && !pulling && !stopped && PlayingMethod.method != PlayingMethod.Method.PassengerForceLanding;
        // Its drawing is switched, not the object, which the HUD's own showing would bring back.
        if (sinking == sinkShown) return;
        sinkShown = sinking;
        foreach (var drawn in sinkHint.AllInTree<Drawable>()) drawn.Enabled = sinking;
    }

    void StandingStartHint(PassengerPlane plane, bool away)
    {
        if (speedUpTutorial == null) return;
        if (away) speedUpTutorial.Active = false;
        else if (speedUpTutorial.Active && (plane.fly_speed != 0 || View >= 3)) speedUpTutorial.Active = false;
        else if (!speedUpTutorial.Active && plane.fly_speed < 0.001f && View <= 2) speedUpTutorial.Active = true;
    }

    /// <summary>The chosen control's flags, turned into the plane's direction commands; a pair with no flag sends nothing.</summary>
    public void PlaneControl()
    {
        if (PassengerPlane.instance is not { } plane) return;
        var (left, right, middleX, up, down, middleY) = SteeringFlags.Chosen(gravityControlBt, joyControlBt);
        if (left) plane.setLeft();
        else if (right) plane.setRight();
        else if (middleX) plane.CancleLeftRight();
        if (up) plane.setUp();
        else if (down) plane.setDown();
        else if (middleY) plane.CancleUpDown();
    }
}
