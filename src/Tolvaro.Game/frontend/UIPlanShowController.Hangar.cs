namespace Tolvaro.Game;

// The hangar: its buttons, the checks of the task button, the taps and drags that drive the showroom, and the arrows.
public sealed partial class UIPlanShowController
{
    // A tap or drag in the hangar counts only between these fractions of the screen's height: below and above lie the buttons.
    public const float BandBottom = 0.2f, BandTop = 0.85f;

    public void currentUIPlaneShow()
    {
        // A touch that a button has taken is not also a tap on the hangar.
        if (isClick)
        {
            if (gesture != null) gesture.isHit = false;
            isClick = false;
        }
        ButtonResponse();
        if (stateDetect) StateDetect();
        SlideScreen();
        LeftRightBt();
    }

    public void ButtonResponse()
    {
        if (!UIPlaneShow.instance.Exists() || Rig is not { } rig) return;
        if (Took(leftBt) | Took(leftBt2))
        {
            StartSwitch(rig);
        }
        else if (Took(rightBt) | Took(rightBt2))
        {
            TurtorialManager.instance?.onButtonClick();
            StartSwitch(rig);
        }
        else if (Took(hanger))
        {
            // The garage joins here: until its window is in the game the button does nothing.
            if (!rig.isChangePlane && CanOpen(GaragePath)) Manager?.SetState(GameState.State.MyPlane);
        }
        else if (Took(task))
        {
            Platform.hideFeatureView();
            TurtorialManager.instance?.onButtonClick();
            if (!rig.isChangePlane) stateDetect = true;
        }
        else if (Took(back))
        {
            if (rig.isChangePlane) return;
            PlaneShowCamera.isPassengerPlane = true;
            Manager?.SetState(GameState.State.HomePage);
        }
    }

    void StartSwitch(PlaneShowCamera rig)
    {
        rig.isChangePlane = true;
        UIPlaneShow.instance?.Show();
    }

    bool Took(Button? button)
    {
        if (button == null || !button.isClick) return false;
        button.isClick = false;
        if (gesture != null) gesture.isHit = false;
        return true;
    }

    /// <summary>The task button's checks: energy, then finished repairs, then usable planes; then on to the task choice.</summary>
    public void StateDetect()
    {
        if (GameData.readEnergy() <= 0)
        {
            energyOk = false;
            Manager?.BuyEnergy();
            return;
        }
        energyOk = true;

        var timing = PlaneMaintainTiming.instance;
        int fighter = GameData.readBattlePlaneId(), airliner = GameData.readPassengerPlaneId();
        if (GameData.readIsBattlePlaneMaintaining(fighter) && timing.Exists() && timing.GetBattleTimeLeft(GameData.currentBattlePlane) <= 0)
        {
            GameData.setIsBattlePlaneMaintaining(fighter, false);
            GameData.setBattlePlaneDurability(fighter, PlaneData.GetBattleMaxDurability(fighter, GameData.readBattlePlaneLevelId(fighter)));
            GameData.saveData();
        }
        if (GameData.readIsPassengerPlaneMaintaining(airliner) && timing.Exists() && timing.GetPassengerTimeLeft(GameData.currentPassengerPlane) <= 0)
        {
            GameData.setIsPassengerPlaneMaintaining(airliner, false);
            GameData.setPassengerPlaneDurability(airliner, PlaneData.GetPassengerMaxDurability(airliner, GameData.readPassengerPlaneLevelId(airliner)));
            GameData.saveData();
        }

        planeOK = GameData.readPassengerPlaneDurability(airliner) > 0 && !GameData.readIsPassengerPlaneMaintaining(airliner)
            && !GameData.readIsBattlePlaneMaintaining(fighter) && GameData.readBattlePlaneDurability(fighter) > 0;
        if (!planeOK)
        {
            Manager?.HintDurability();
            return;
        }

        GameState.state = GameState.State.SelectTask;
        GameState.preState = GameState.State.PlaneShow;
        GameData.saveData();
        Loading.LoadLevel(Loading.TaskPreviewLevelName);
    }
}
