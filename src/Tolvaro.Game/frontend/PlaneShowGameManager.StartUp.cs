namespace Tolvaro.Game;

// The first frame of the entry scene and the return of focus.
public sealed partial class PlaneShowGameManager
{
    const long ReminderDelay = 259_200_000; // ms: three days

    /// <summary>
    /// The start-up of the scene. The controller's first frame reads the profile and the host that it loads, so the
    /// controller calls this too before its own: whichever first frame runs first, the start-up runs before the controller's.
    /// </summary>
    public void StartUp()
    {
        if (hasStarted) return;
        hasStarted = true;
        loadAudioController();
        isDebuging = false;
        globalInit();

        if (Platform.hasWaitFakeLoadingOver) After(MusicDelay, playMenu);
        else After(Platform.lanuchWaitTime, disableFakeLoading);

        CheckDay();
        if (GameData.isNotification)
        {
            int taken = GameData.readHasGetTodayReward() ? 1 : 0;
            Notify(NotificationType.DailyReward, taken, 0);
            Notify(NotificationType.HintLogin, 0, ReminderDelay);
        }
        Platform.hideFeatureView();
    }

    /// <summary>A new calendar day makes today's reward due again.</summary>
    static void CheckDay()
    {
        int today = WallClock.Today;
        if (today == GameData.readCurrentDate())
        {
            isToday = true;
            return;
        }
        isToday = false;
        GameData.setCurrentDate(today);
        GameData.setHasGetTodayReward(false);
        GameData.saveData();
        isToday = true;
    }

    public static void Notify(NotificationType type, int flag, long delay) =>
        Platform.setNotification((int)type, flag, delay, NotificationTitle, Platform.notification[(int)type]);

    void RegainFocus()
    {
        canShowDailyBonus = Platform.canShowDailyBonus();
        if (SaleTiming.instance.Exists())
        {
            GameData.setIsOnSale(SaleTiming.instance.GetTimeLeft() > 0 && !GameData.readHasBuySale());
            GameData.saveData();
        }
        if (GameState.state == GameState.State.HomePage && UIHomePage.instance.Exists()) UIHomePage.instance.Show();
        // Only a clock set back behind the leave time changes the meter; it credits the points counted before leaving.
        Energy.CatchUp(creditCountedPoints: true);
    }
}
