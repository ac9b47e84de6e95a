namespace Tolvaro.Game;

// Closing, and the checks that play sets going.
public sealed partial class UICurrentTask
{
    /// <summary>Whether a failed check has opened its window, which then stays up while the check keeps being made.</summary>
    bool energyAsked, planeAsked;

    protected override void OnFrame()
    {
        // Under a window that a check opened, the card's own buttons and taps wait: that window is the player's now.
        if (UIEnergy.instance.Exists() || UIHintOnTask.instance.Exists() || UIShop.instance.Exists())
        {
            if (close != null) close.isClick = false;
            if (play != null) play.isClick = false;
            if (stateDetect) Checks();
            return;
        }
        if (Front.Took(close) || TappedOutside() || !Front.InTutorial && Input.TakeBack())
        {
            Manager?.SetState(GameState.State.SelectTask);
            return;
        }
        if (Front.Took(play))
        {
            stateDetect = true;
            TurtorialManager.instance?.onButtonClick();
        }
        if (stateDetect) Checks();
    }

    bool TappedOutside()
    {
        if (gesture is not { isHit: true }) return false;
        var at = gesture.hitPos / Screen.Size;
        return at.X < leftBound || at.X > rightBound || at.Y < bottomBound || at.Y > topBound;
    }

    /// <summary>
    /// Energy first, then the plane of the task's kind; the checks are made every frame until they pass. A window that a
    /// check opens is opened once and the checks go on under it, so that what is bought there counts at once; when the
    /// player closes it with the check still failing, the card stops checking until play is pressed again, as the hangar does.
    /// </summary>
    void Checks()
    {
        if (GameData.readEnergy() <= 0)
        {
            energyOk = false;
            Ask(ref energyAsked, UIEnergy.instance.Exists(), () => Manager?.BuyEnergy());
            return;
        }
        energyOk = true;
        energyAsked = false;

        planeOK = TaskData.isPassengerTask ? AirlinerFlies() : FighterFlies();
        if (!planeOK)
        {
            Ask(ref planeAsked, UIHintOnTask.instance.Exists(), () => Manager?.HintDurability());
            return;
        }
        planeAsked = false;
        Go();
    }

    void Ask(ref bool asked, bool windowUp, Action open)
    {
        if (!asked)
        {
            asked = true;
            open();
        }
        else if (!windowUp)
        {
            asked = false;
            stateDetect = false;
        }
    }

    static bool AirlinerFlies()
    {
        int id = GameData.readPassengerPlaneId();
        return !GameData.readIsPassengerPlaneMaintaining(id) && GameData.readPassengerPlaneDurability(id) > 0;
    }

    static bool FighterFlies()
    {
        int id = GameData.readBattlePlaneId();
        return !GameData.readIsBattlePlaneMaintaining(id) && GameData.readBattlePlaneDurability(id) > 0;
    }

    void Go()
    {
        stateDetect = false;
        GameState.preState = GameState.State.CurrentTask;
        GameState.state = GameState.State.Play;
        if (!GameData.readUnlimitedEnergy()) Spend();
        GameData.setFlyNumber(GameData.fly_number + 1);
        GameData.saveData();
        Platform.hideFeatureView();
        if (TaskData.isPassengerTask)
        {
            int id = GameData.readPassengerPlaneId();
            GameData.setPassengerPlaneDurability(id, GameData.readPassengerPlaneDurability(id) - 1);
        }
        else
        {
            int id = GameData.readBattlePlaneId();
            GameData.setBattlePlaneDurability(id, GameData.readBattlePlaneDurability(id) - 1);
        }
        GameData.saveData();
        Loading.LoadLevel(Loading.TaskPreviewLevelName);
    }

    /// <summary>
    /// A point of energy: from a full meter the count starts now. The count is not restarted otherwise, so the meter is
    /// full a point later than before, and the point already under way still comes when it would have.
    /// </summary>
    static void Spend()
    {
        if (GameData.currentEnergy == Energy.Full) GameData.setStartCountTime(WallClock.Seconds);
        GameData.setEnergy(GameData.currentEnergy - 1);
        GameData.setEnergyNeedTime(GameData.readEnergyNeedTime() + Energy.PointTime);
    }
}
