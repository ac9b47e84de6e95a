namespace Tolvaro.Game;

public sealed partial class UITask
{
    /// <summary>The start button: the flight is paid for here, in energy and in the plane's wear, and the fly-in begins.</summary>
    bool Start()
    {
        if (startgame is not { isClick: true }) return false;
        startgame.isClick = false;

        // The hint that points at the start button ends with its click.
        TurtorialManager.instance?.onButtonClick();
        disableUIControl();
        GameState.preState = GameState.State.SelectTask;
        GameState.state = GameState.State.Play;

        if (!GameData.isUnlimitedEnergy) SpendEnergy();

        GameData.setFlyNumber(GameData.fly_number + 1);
        if (TaskData.isPassengerTask)
        {
            int id = GameData.readPassengerPlaneId();
            GameData.setPassengerPlaneDurability(id, GameData.readPassengerPlaneDurability(id) - 1);
        }
        else
        {
            GameData.setTodayBattleTaskNum(GameData.todayBattleTaskNum + 1);
            int id = GameData.readBattlePlaneId();
            GameData.setBattlePlaneDurability(id, GameData.readBattlePlaneDurability(id) - 1);
        }
        GameData.saveData();

        CameraFlyEnterOnTaskPreview.instance?.StartFlyEnter();
        return true;
    }

    static void SpendEnergy()
    {
        Energy.Spend();
        if (!GameData.isNotification) return;
        // Right after the restart of the count, the time still needed for a full meter is the need itself.
        long delay = GameData.energyNeedTime > 0 ? GameData.energyNeedTime * 1000L : 0;
        Platform.setNotification((int)NotificationType.Energy, 0, delay, Platform.NOTIFICATION_TITLE, Platform.notification[(int)NotificationType.Energy]);
    }

    /// <summary>Back to the hangar. Nothing is paid back: a flight already started stays spent.</summary>
    static void Back() => UnLoadSceneOnPreview.Back();
}
