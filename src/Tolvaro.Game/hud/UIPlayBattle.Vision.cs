namespace Tolvaro.Game;

public sealed partial class UIPlayBattle
{
    /// <summary>What every view shares: before take-off only the take-off bar; after it the clocks, the boost and the chosen steering.</summary>
    public void PublicShow()
    {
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
            Show(timing, !goals);
            Show(timing02, goals);
            bool tilt = GameData.isGravityContrl;
            Show(gravityControlBt?.Object, tilt);
            Show(joyControlBt?.Object, !tilt);
            Show(joy, !tilt);
        }
        else
        {
            foreach (var part in new[] { joy, speed_up?.Object, speed_up_back, timeCount?.Object, timeLeft?.Object, timing, timing02, passringResult?.Object })
                Show(part, false);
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
        bool tilt = GameData.isGravityContrl, controlled = plane is { isControlled: true }, lifted = plane is { isFlySuccess: true };
        if (visionID == 3)
        {
            Show(forthVision, false);
            Show(speed_up?.Object, false);
            Show(speed_up_back, false);
            if (speed_up != null) speed_up.isEnter = false;
            if (gravityControlBt != null) gravityControlBt.Enabled = false;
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
            Show(speed_up.Object, true);
            Place(speed_up.Object, speedForthPos);
            forthSpeedTexture = Assets.Load<Texture>(ForthBoostPicture);
            firstSpeedTexture = null;
            SetBoostPicture(forthSpeedTexture, speedForthPixelInset, null);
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
        Show(timing, false);
        Show(timing02, false);
        Assets.ReleaseUnused();
    }

    /// <summary>The boost key in the cockpit is greyed and dead until the fighter is off the deck.</summary>
    void Greyed(Button boost, bool greyed)
    {
        var colour = greyed ? speedNotClickColorOnForth : speedCanClickColorOnForth;
        if (boost.Object.Find<Picture>() is { } picture) picture.Tint = colour;
        boost.normalColor = colour;
        boost.canChangeColor = !greyed;
        boost.isAccepetInput = !greyed;
    }

    void FirstViewLayout()
    {
        Place(speedValue?.Object, speedValueFirstVisionPos);
        Scale(speedValue?.Object, speedValueFirstVisionScale);
        Place(timeCount?.Object, timeCountFirstVisionPos);
        Scale(timeCount?.Object, timeCountFirstVisionScale);
        Place(timeLeft?.Object, Mode == PlayingMethod.Method.BattleFlyingLand ? timeCountFirstVisionPos : timeLeftPosInFirstVision);
        Scale(timeLeft?.Object, timeCountFirstVisionScale);
    }

    /// <summary>The rocket key: live in fighting mode once airborne; in the cockpit of the other modes a greyed, covered key.</summary>
    void RocketButton(int visionID, bool lifted)
    {
        if (launchRocketBt == null) return;
        bool fighting = Mode == PlayingMethod.Method.BattleFighting;
        var place = visionID == 4 ? shootBtPosInForthVision : shootBtPosInSecondVision;
        if (fighting && lifted)
        {
            Show(launchRocketBt.Object, true);
            launchRocketBt.isAccepetInput = true;
            Place(launchRocketBt.Object, place);
            Place(shootBtMask?.Object, place + Vector3.UnitZ);
        }
        else if (visionID == 4 && (fighting || !GameManager.gameOver))
        {
            Show(launchRocketBt.Object, true);
            launchRocketBt.isAccepetInput = false;
            Place(launchRocketBt.Object, shootBtPosInForthVision);
            Show(shootBtMask?.Object, true);
            shootBtMask?.showMask();
            Place(shootBtMask?.Object, shootBtPosInForthVision + Vector3.UnitZ);
        }
        else
        {
            Show(launchRocketBt.Object, false);
            shootBtMask?.hideMask();
        }
    }

    void RadarForView(int visionID)
    {
        if (radar == null) return;
        var battleRadar = BattleRadar.instance ?? radar;
        SceneObject? sought;
        switch (Mode)
        {
            case PlayingMethod.Method.BattleFlyingLand: sought = battleRadar.targetArrow; break;
            case PlayingMethod.Method.BattleCollectMedal or PlayingMethod.Method.BattleFighting: sought = battleRadar.target; break;
            case PlayingMethod.Method.BattlePassRing:
                radar.Object.Active = false;
                return;
            default: return;
        }
        bool seen = OnScreen(sought);
        if (!radar.Object.Active && !seen) radar.Object.Active = true;
        else if (radar.Object.Active && seen) radar.Object.Active = false;
        // A radar that stays up through a change of view goes to the new view's place too, not only one that comes up.
        if (radar.Object.Active) radar.setPos(visionID);
    }

    void SetBoostPicture(Texture? texture, Rect referenceInset, Colour? tint)
    {
        if (speed_up?.Object.Find<Picture>() is not { } picture) return;
        picture.Texture = texture;
        picture.Inset = referenceInset.Scaled(UIadjustScreen.screenScale);
        if (tint is { } colour)
        {
            picture.Tint = colour;
            speed_up.normalColor = colour;
        }
        speed_up.normalPixelInset = picture.Inset;
    }

    static void Scale(SceneObject? part, Vector3 scale)
    {
        if (part != null) part.LocalScale = scale;
    }
}
