/*
 * Arranges the airliner's HUD for one of four camera views by showing, moving and re-picturing its
 * parts. SetVision sets the steering parts from the chosen control, runs the steps for the view,
 * then settles the arrival button and, last, the landing button. A view changes only what it
 * names, so the rest stays as the previous view left it. OnFrame steps through the views as 1, 2,
 * 3, 4 and back to 1, and some parts hidden in one view return only in a later one.
 */
namespace Tolvaro.Game;

public sealed partial class UIPlayPassenger
{
    /// <summary>
    /// Lays the HUD out for a view of the chase camera: 1 behind the plane, 2 ahead of it, 3 at its side (no steering),
    /// 4 in the cockpit with the instrument panel. Other values change no layout.
    /// </summary>
    public void SetVision(int visionID)
    {
        bool tilt = GameData.isGravityContrl;
        // Runs for any visionID and puts the control that was not chosen away; Steering below then
        // deals only with the chosen one.
        if (gravityControlBt != null) gravityControlBt.Object.Active = tilt;
        if (joy != null) joy.Active = !tilt;

        switch (visionID)
        {
            case 1:
                Steering(true);
                Groups(second: false, forth: false);
                Show(speedDial, true);
                // View 1 does not show altitudeDial, speedBt or speed_slot itself. Views 2 and 3
                // hide them, and in OnFrame's cycle view 4 has brought them back before view 1
                // comes round again.
                FirstViewDials();
                FirstViewThrottle();
                FirstViewAutoLanding();
                passengerCamera?.SetFirstVision();
                break;
            case 2:
                Steering(true);
                Groups(second: true, forth: false);
                Show(speedDial, false);
                Show(altitudeDial, false);
                break;
            case 3:
                Steering(false);
                Groups(second: false, forth: false);
                Show(speedDial, true);
                // The side view shares the dial places of view 1, but has no throttle.
                FirstViewDials();
                Show(speedBt?.Object, false);
                Show(speed_slot?.Object, false);
                break;
            case 4:
                Steering(true);
                Groups(second: false, forth: true);
                Show(speedDial, false);
                Show(altitudeDial, true);
                Place(radarDial, radarForthVisionPos);
                Place(oilDial, oilForthVisionPos);
                Place(altitudeDial, altitudeForthVisionPos);
                Place(distanceLeft?.Object, distanceLeftForthVisoinPos);
                Show(distanceBackOnFirstVision, false);
                Place(height?.Object, heightForthVisionPos);
                ForthViewThrottle();
                Place(autoLanding?.Object, autoLandingForthVisionPos);
                SetPicture(autoLanding?.Object, autoLandingForth = Assets.Load<Texture>(AutoLandingForthPicture), autoLandingForthVisionPixelInset);
                // ForthViewThrottle does not release anything itself; this one call comes after
                // the throttle and landing pictures have both been replaced.
                Assets.ReleaseUnused();
                break;
        }
        // The range test keeps an unknown view from reaching setBtPos, in line with the switch
        // above, which has no default.
        if (visionID is >= 1 and <= 4 && arriveGoal != null)
        {
            arriveGoal.setBtPos(visionID);
            // A button that is up keeps its backdrop in the cockpit only.
            if (canArriveGoalBtShow && visionID == 4) arriveGoal.showBottom();
            else if (canArriveGoalBtShow) arriveGoal.hideBottom();
        }
        AutoLandingAfterLayout(visionID);
    }

    void FirstViewDials()
    {
        // Undoes the places that view 4 gives the same parts, so each one moved there needs its
        // counterpart here.
        Place(radarDial, radarFirstVisionPos);
        Place(oilDial, oilFirstVisionPos);
        Place(altitudeDial, altitudeFirstVisionPos);
        Place(distanceLeft?.Object, distanceLeftFirstVisionPos);
        Show(distanceBackOnFirstVision, true);
        Place(height?.Object, heightFirstVisionPos);
    }

    void FirstViewThrottle()
    {
        // The order matters: load this view's textures, drop the cockpit's from the fields,
        // replace them in the pictures, and only then release, when neither fields nor pictures
        // hold the old ones.
        firstSpeedPush = Assets.Load<Texture>(FirstPushPicture);
        firstSpeedSlot = Assets.Load<Texture>(FirstSlotPicture);
        (forthSpeedPush, forthSpeeedSlot) = (null, null);
        if (speedBt != null) SetPicture(speedBt.Object, firstSpeedPush, speedBt.firstVisionPixel);
        if (speed_slot != null)
        {
            SetPicture(speed_slot.Object, firstSpeedSlot, speedSlotFirstPixel);
            speed_slot.Object.LocalPosition = speedSlotFirstPos;
        }
        speedBt?.setVision(1);
        Assets.ReleaseUnused();
    }

    void ForthViewThrottle()
    {
        // View 3, which comes before this one in the cycle, hides both parts, so they must be
        // shown before they are dressed.
        Show(speedBt?.Object, true);
        Show(speed_slot?.Object, true);
        forthSpeedPush = Assets.Load<Texture>(ForthPushPicture);
        forthSpeeedSlot = Assets.Load<Texture>(ForthSlotPicture);
        (firstSpeedPush, firstSpeedSlot) = (null, null);
        // The key's inset comes from speedBt's own fields, while the slot's inset and place belong
        // to this class.
        if (speedBt != null) SetPicture(speedBt.Object, forthSpeedPush, speedBt.forthVisionPixle);
        if (speed_slot != null)
        {
            SetPicture(speed_slot.Object, forthSpeeedSlot, speedSlotForthPixel);
            speed_slot.Object.LocalPosition = speedSlotForthPos;
        }
        speedBt?.setVision(4);
    }

    void FirstViewAutoLanding()
    {
        Place(autoLanding?.Object, autoLandingFirstVisionPos);
        SetPicture(autoLanding?.Object, autoLandingFirst = Assets.Load<Texture>(AutoLandingFirstPicture), autoLandingFirstVisionPixelInset);
        autoLandingForth = null;
        Assets.ReleaseUnused();
    }

    /// <summary>Last, for every value: the landing button shows whether the plane may land by itself, greyed in the cockpit when not.</summary>
    void AutoLandingAfterLayout(int visionID)
    {
        if (autoLanding == null) return;
        bool may = PassengerPlane.instance?.canAutoLanding == true;
        // A missing plane counts as not able to land by itself. With may false, view 4 shows the
        // button greyed and without input, while view 2 hides it. Pause and game over are not
        // looked at here; AutoLandingButton hides a usable button for those on a later frame.
        if (may || visionID == 4) ShowAutoLanding(usable: may);
        else autoLanding.Object.SwitchWithChildren(false);
    }

    void Steering(bool on)
    {
        if (GameData.isGravityContrl)
        {
            if (gravityControlBt == null) return;
            // Both the component and its object are switched, so view 3 stops the control as well
            // as hiding its picture, and the other views restore both.
            gravityControlBt.Enabled = on;
            // The keys' picture says they steer; where they do not, it is put away with them.
            Show(gravityControlBt.Object, on);
        }
        else
        {
            Show(joy, on);
            Show(joyControlBt?.Object, on);
        }
    }

    void Groups(bool second, bool forth)
    {
        Show(secondVision, second);
        Show(forthVision, forth);
    }

    /// <summary>
    /// Passes the call on even if Active already matches. SetVision sets Active directly on joy and
    /// the tilt control, so a test here could skip their children.
    /// </summary>
    static void Show(SceneObject? part, bool on) => part?.SwitchWithChildren(on);

    static void Place(SceneObject? part, Vector3 at)
    {
        if (part != null) part.LocalPosition = at;
    }

    /// <summary>A picture and its inset, given in reference pixels and sized for this screen.</summary>
    static void SetPicture(SceneObject? part, Texture? texture, Rect referenceInset)
    {
        // A missing part or one without a picture is left alone, and then its button's inset is
        // not changed either.
        if (part?.Find<Picture>() is not { } picture) return;
        picture.Texture = texture;
        picture.Inset = referenceInset.Scaled(Screen.PerReferencePixel);
        // A button is hit where its picture now lies, at the picture's new size.
        if (part.Find<Button>() is { } button) button.normalPixelInset = picture.Inset;
    }
}
