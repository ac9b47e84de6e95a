/*
 * Arranges the fighter's HUD, first for the state of the flight and then for one of four camera
 * views. SetVision starts with PublicShow, which switches the whole tree on and hides what the
 * mode or the take-off state rules out; the step for the view then corrects that. The rocket key,
 * the reticle and the radar are settled last. Later calls override earlier ones on the same parts,
 * so the order has to be kept.
 */
namespace Tolvaro.Game;

public sealed partial class UIPlayBattle
{
    /// <summary>What every view shares: before take-off only the take-off bar; after it the clocks, the boost and the chosen steering.</summary>
    public void PublicShow()
    {
        // Everything comes back on first, so a part that must stay away has to be hidden again
        // below or later in SetVision. The deck branch keeps planeProcess up simply by not listing
        // it.
        Object.SwitchWithChildren(true);
        var mode = Mode;
        bool goals = mode is PlayingMethod.Method.BattleCollectMedal or PlayingMethod.Method.BattleFighting;
        if (BattlePlane.instance is { isFlySuccess: true })
        {
            if (mode == PlayingMethod.Method.BattleFlyingLand)
            {
                if (timeCount != null) timeCount.Enabled = false;
            }
            else Show(timeCount?.Object, true);
            Show(timeLeft?.Object, mode is PlayingMethod.Method.BattleFlyingLand || goals);
            Show(speed_up_back, false);
            Show(planeProcess, false);
            // One of the two is shown at a time: in BattleFighting goals is true, so timing goes
            // and timing02 stays; in BattlePassRing it is the reverse.
            Show(timing, !goals);
            Show(timing02, goals);
            Show(boostHint?.Object, mode == PlayingMethod.Method.BattlePassRing);
            bool tilt = GameData.isGravityContrl;
            Show(gravityControlBt?.Object, tilt);
            Show(joyControlBt?.Object, !tilt);
            Show(joy, !tilt);
        }
        else
        {
            foreach (var part in new[] { joy, speed_up?.Object, speed_up_back, timeCount?.Object, timeLeft?.Object, timing, timing02, passringResult?.Object, boostHint?.Object })
                Show(part, false);
            // On the deck the tilt keys' picture stands only for the control that was chosen; the joystick waits for the climb-out.
            Show(gravityControlBt?.Object, GameData.isGravityContrl);
        }
    }

    /// <summary>
    /// Lays the HUD out for a view of the chase camera: 1 behind, 2 ahead, 3 at the side (no controls), 4 in the
    /// cockpit with its panel and its own boost key.
    /// </summary>
    public void SetVision(int visionID)
    {
        PublicShow();
        var plane = BattlePlane.instance;
        // Without a plane both tests are false: the deck layout is used and no steering is enabled
        // below.
        bool tilt = GameData.isGravityContrl, controlled = plane is { isControlled: true }, lifted = plane is { isFlySuccess: true };
        if (visionID == 3)
        {
            Show(forthVision, false);
            Show(speed_up?.Object, false);
            Show(speed_up_back, false);
            // A hidden key could miss the release of the finger, so a held boost is let go here.
            if (speed_up != null) speed_up.isEnter = false;
            if (gravityControlBt != null) gravityControlBt.Enabled = false;
            // The keys' picture says they steer, and here they do not.
            Show(gravityControlBt?.Object, false);
            FirstViewLayout();
            if (joyControlBt != null) joyControlBt.Enabled = false;
            Show(joy, false);
        }
        else if (visionID is 1 or 2 or 4 && controlled)
        {
            if (tilt)
            {
                if (gravityControlBt != null) gravityControlBt.Enabled = true;
            }
            else
            {
                // PublicShow hides joy until isFlySuccess, so a plane that is controlled before
                // then needs it shown again. Enabling the control also undoes what view 3 switched
                // off.
                Show(joy, true);
                if (joyControlBt != null) joyControlBt.Enabled = true;
            }
        }
        if (visionID == 4) ForthView(lifted);
        else if (visionID == 2) Show(forthVision, false);
        else if (visionID == 1) FirstView();
        RocketButton(visionID, lifted);
        Show(reticle, Mode == PlayingMethod.Method.BattleFighting && lifted);
        RadarForView(visionID);
    }

    void FirstView()
    {
        Show(forthVision, false);
        if (speed_up != null)
        {
            // Undoes the input block that Greyed sets in the cockpit; the neutral tint below
            // likewise replaces its grey.
            speed_up.isAccepetInput = true;
            Place(speed_up.Object, speedFirstPos);
            firstSpeedTexture = Assets.Load<Texture>(FirstBoostPicture);
            forthSpeedTexture = null;
            SetBoostPicture(firstSpeedTexture, speedFirstPixelInset, Colour.Neutral);
        }
        FirstViewLayout();
    }

    void ForthView(bool lifted)
    {
        Show(forthVision, true);
        Show(speed, false);
        if (speed_up != null)
        {
            // PublicShow hides this key before take-off, yet the cockpit shows it even then,
            // greyed.
            Show(speed_up.Object, true);
            Place(speed_up.Object, speedForthPos);
            forthSpeedTexture = Assets.Load<Texture>(ForthBoostPicture);
            firstSpeedTexture = null;
            // No tint is passed, so the key keeps its colour and Greyed alone decides it.
            SetBoostPicture(forthSpeedTexture, speedForthPixelInset, null);
            // Greyed clears canChangeColor, which therefore tells whether the key is still grey.
            // After take-off only a grey key is freed, so a live one keeps its present tint. On
            // the deck it is greyed at each layout, because FirstView may have made it neutral and
            // live in between.
            if (lifted && !speed_up.canChangeColor) Greyed(speed_up, false);
            else if (!lifted) Greyed(speed_up, true);
        }
        Show(speed_up_back, false);
        Place(speedValue?.Object, speedValueForthVisionPos);
        Scale(speedValue?.Object, speedValueForthVisionScale);
        Scale(timeCount?.Object, timeCountForthVisionScale);
        Scale(timeLeft?.Object, timeCountForthVisionScale);
        bool goals = Mode is PlayingMethod.Method.BattleCollectMedal or PlayingMethod.Method.BattleFighting;
        Place(timeCount?.Object, goals ? timeCountBottomPosInForthVision : timeCountNormalPosInForthVision);
        Place(timeLeft?.Object, goals ? timeLeftTopPosInForth : timeLeftNormalPosInForth);
        // After take-off PublicShow has just turned one of these two on, so they can only be
        // hidden after it.
        Show(timing, false);
        Show(timing02, false);
        Show(boostHint?.Object, false);
        Assets.ReleaseUnused();
    }

    void FirstViewLayout()
    {
        Place(speedValue?.Object, speedValueFirstVisionPos);
        Scale(speedValue?.Object, speedValueFirstVisionScale);
        Place(timeCount?.Object, timeCountFirstVisionPos);
        Scale(timeCount?.Object, timeCountFirstVisionScale);
        // In BattleFlyingLand timeCount is disabled once airborne, so timeLeft takes over its
        // place; in the other modes the two need separate places.
        Place(timeLeft?.Object, Mode == PlayingMethod.Method.BattleFlyingLand ? timeCountFirstVisionPos : timeLeftPosInFirstVision);
        Scale(timeLeft?.Object, timeCountFirstVisionScale);
    }
}
