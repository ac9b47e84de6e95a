namespace Tolvaro.Game;

public sealed partial class UIPlayBattle
{
    protected override void OnFrame()
    {
        if (BattlePlane.instance is not { } plane) return;
        var manager = GameManager.instance;
        bool over = GameManager.gameOver;
        int view = View;

        if (over) PutAwayAtTheEnd();
        if (view != 3) RadarFollowsTarget();
        if (radar != null && radar.Object.Active && (view == 3 || over)) radar.Object.Active = false;

        if (Clock.Every(3) && speedValue != null) speedValue.Text = GaugeText.Four(MathF.Round(plane.showSpeed * 3.6f));

        // A press on a button is no take-off touch, though the button takes its click first.
        bool buttonClick = changeVision is { isClick: true } || screenShot is { isClick: true } || pause is { isClick: true };
        if (!UIComplete.InTutorial && !over && (pause is { isClick: true } || Input.TakeBack()))
        {
            if (pause != null) pause.isClick = false;
            manager?.Pause();
            if (speed_up != null) speed_up.isEnter = false;
        }
        if (!over && UIPause.Clicked(changeVision) && battleCamera != null)
        {
            battleCamera.switchVision = battleCamera.switchVision % 4 + 1;
            SetVision(battleCamera.switchVision);
            Hub?.hideHintScreenshot();
        }
        if (!over && UIPause.Clicked(screenShot)) manager?.ScreenShot();

        // A finger on the screen in the lift-off zone sends the fighter off the deck.
        if (plane.isWillFly && gesture is { } touch && (touch.isHit || touch.isEnter) && !buttonClick && !OnAButton(touch.beganPos)) plane.isFlySuccess = true;

        if (plane.isControlled && !active_mark) FirstFlyingFrame(manager);
        if (plane.isControlled) Boost(plane, view);

        PlaneControl();
        PassRingResult();
        if (Mode == PlayingMethod.Method.BattleFighting) launchRocketControl();
    }

    // The buttons and the recogniser see one press in no fixed order: a press that began on a button is that button's.
    bool OnAButton(Vector2 press) => Pressed(changeVision, press) || Pressed(screenShot, press) || Pressed(pause, press);

    static bool Pressed(Button? button, Vector2 press) => button is { Object.IsLive: true } && (button.isEnter || button.isTexturePos(press, button.BtCamera));

    void PutAwayAtTheEnd()
    {
        if (BattleRadar.instance is { } shown && shown.Object.Active) shown.Object.Active = false;
        if (Mode == PlayingMethod.Method.BattleFighting)
        {
            Show(reticle, false);
            Show(launchRocketBt?.Object, false);
        }
        if (Mode == PlayingMethod.Method.BattleFlyingLand && BattleRadar.instance?.targetArrow is { Active: true } arrow) arrow.Active = false;
    }

    /// <summary>The radar is up while what it points at is off the screen, and down while the player can see it.</summary>
    void RadarFollowsTarget()
    {
        if (radar == null || BattleRadar.instance is not { } battleRadar) return;
        SceneObject? sought = Mode switch
        {
            PlayingMethod.Method.BattleFlyingLand => battleRadar.targetArrow,
            PlayingMethod.Method.BattleCollectMedal or PlayingMethod.Method.BattleFighting => battleRadar.target,
            _ => null,
        };
        if (Mode is not (PlayingMethod.Method.BattleFlyingLand or PlayingMethod.Method.BattleCollectMedal or PlayingMethod.Method.BattleFighting)) return;
        bool seen = OnScreen(sought);
        if (!radar.Object.Active && !seen) radar.Object.Active = true;
        else if (radar.Object.Active && seen) radar.Object.Active = false;
    }

    /// <summary>Whether any model of the object is drawn on the screen this frame.</summary>
    static bool OnScreen(SceneObject? part)
    {
        if (part == null || !part.IsLive) return false;
        foreach (var model in part.AllInTree<Model>())
            if (model.IsInView) return true;
        return false;
    }

    void FirstFlyingFrame(GameManager? manager)
    {
        active_mark = true;
        shootBtMask?.hideMask();
        Show();
        Hub?.hideHintScreenshot();
        manager?.StartCountTime();
        if (Mode == PlayingMethod.Method.BattlePassRing) TurtorialManager.instance?.onHintBattleFlySuccess();
    }

    /// <summary>The boost, on the button or the space bar: speed, the afterburner's flags, and the sounds asked for once a hold.</summary>
    void Boost(BattlePlane plane, int view)
    {
        bool held = speed_up is { isEnter: true } || Input.Held(Key.Space);
        var sound = AudioController.instance;
        if (held)
        {
            if (!hasChangeAddSpeedState)
            {
                (hasChangeAddSpeedState, hasChangeReduceSpeedState) = (true, false);
                (N2O.startAddSpeed, N2O.endAddSpeed) = (true, false);
            }
            if (speed_up_back is { Active: false } && view != 4) speed_up_back.SwitchWithChildren(true);
            plane.AddSpeed();
            if (sound == null) return;
            if (!sound.hasPlayAddSpeed)
            {
                sound.hasPlayAddSpeed = true;
                sound.play(AudioType.AddSpeed);
            }
            else if (!sound.isPlayMaxSpeed)
            {
                sound.isPlayMaxSpeed = true;
                sound.play(AudioType.MaxSpeed);
            }
            return;
        }
        if (sound != null && (sound.hasPlayAddSpeed || sound.isPlayMaxSpeed))
        {
            (sound.hasPlayAddSpeed, sound.isPlayMaxSpeed) = (false, false);
            sound.stop(AudioType.AddSpeed);
            sound.stop(AudioType.MaxSpeed);
        }
        if (!hasChangeReduceSpeedState)
        {
            (hasChangeReduceSpeedState, hasChangeAddSpeedState) = (true, false);
            (N2O.endAddSpeed, N2O.startAddSpeed) = (true, false);
        }
        plane.ReduceSpeed();
        if (speed_up_back is { Active: true }) speed_up_back.SwitchWithChildren(false);
    }
}
