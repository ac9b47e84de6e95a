namespace Tolvaro.Game;

/// <summary>
/// The row of seven days. The host says which day today is and whether it was taken; today's button pulses until it is
/// claimed, pays that day's reward, is stamped, and the window closes.
/// </summary>
public sealed partial class UIDailyReward : Behaviour, IFrontWindow
{
    public static UIDailyReward? instance;

    public const int Days = 7, PlaneDay = 6;

    /// <summary>The airliner of the seventh day.</summary>
    public const int RewardAirliner = 6;

    public Button?[] getBt = new Button?[Days];
    public Picture?[] hasget = new Picture?[Days];
    public Button? close_;
    public Label? dailyRewardDes;
    public UIPlanShowController? uictrl;

    public int currentDay;
    public bool hasGetTodayBonus;

    public Colour normalColor = Colour.Neutral, hasGetColor = Colour.Bytes(70, 70, 80, 110);
    public Texture? planeReward, coinReward;

    /// <summary>The pictures on the seventh day's button, one shown at a time, and the words under them.</summary>
    public Picture? dayPicture;

    public Label? dayAmount;

    /// <summary>The line at the foot: how the week runs, or, once today's reward is taken, when the next one comes.</summary>
    public Label? comeBack;

    public const string WeekRule = "Come back every day: a missed day starts the week again.";

    int shownSecondsToNext = -1;

    /// <summary>Money and gold by day; the seventh day's gold is paid once its airliner has been given.</summary>
    public static readonly int[] RewardMoney = [1500, 3000, 4500, 0, 6000, 7500, 0];
    public static readonly int[] RewardGold = [0, 0, 0, 20, 0, 0, 40];

    static bool IsDay(int day) => day >= 0 && day < Days;

    static string SeventhDayGold => RewardGold[PlaneDay].ToString(System.Globalization.CultureInfo.InvariantCulture) + " gold";

    /// <summary>The calendar is the local date's: the next reward comes at midnight. The words change once a second.</summary>
    void WriteComeBack()
    {
        if (!hasGetTodayBonus)
        {
            if (shownSecondsToNext != 0) Front.Write(comeBack, WeekRule);
            shownSecondsToNext = 0;
            return;
        }
        var now = Clock.Now;
        int left = Math.Max(1, (int)Math.Ceiling((now.Date.AddDays(1) - now).TotalSeconds));
        if (left == shownSecondsToNext) return;
        shownSecondsToNext = left;
        Front.Write(comeBack, "Today's reward is taken. The next one comes in " + ClockText.HoursMinutesSeconds(left) + ".");
    }

    protected override void OnCreate()
    {
        instance = this;
        Front.Aim([.. getBt, close_]);
        uictrl = Front.Controller;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void Show()
    {
        if (!PlaneShowGameManager.canShowDailyBonus) return;
        hasSetRect = false;
        currentDay = Platform.getDailyBonusDay();
        hasGetTodayBonus = Platform.hasGetTodayBonus();
        if (uictrl != null) uictrl.isDailyReward = true;
        Object.SwitchWithChildren(true);
        Object.LocalPosition = Vector3.Zero;
        currentScale = getMaxScale;
        Front.Write(dailyRewardDes, "Claim your daily \nbonus every day,\nnetworks required");
        bool planeGiven = GameData.readHasGetPlaneReward();
        if (dayPicture != null) dayPicture.Texture = planeGiven ? coinReward : planeReward;
        Front.Write(dayAmount, planeGiven ? SeventhDayGold : "AIRLINER");
        shownSecondsToNext = -1;
        WriteComeBack();

        foreach (var button in getBt)
            if (button != null) button.Enabled = false;
        if (!hasGetTodayBonus && IsDay(currentDay) && getBt[currentDay] is { } today) today.Enabled = true;
        for (int day = 0; day < Days; day++)
        {
            bool taken = day < currentDay || day == currentDay && hasGetTodayBonus;
            Stamp(day, taken, 0);
            Paint(day, taken ? hasGetColor : normalColor);
        }
        if (currentDay == 0 && !GameData.hasPassTurtorial[(int)TurtorialType.HintDailyReward]) TurtorialManager.instance?.onHintFirstDailyReward();
    }

    public void Hide()
    {
        if (uictrl != null) uictrl.isDailyReward = false;
        Front.Destroy(this);
        if (instance == this) instance = null;
    }

    void Stamp(int day, bool shown, float scale)
    {
        if (hasget[day] is not { } stamp) return;
        stamp.Object.SwitchWithChildren(shown);
        stamp.Object.LocalScale = new(scale, scale, 1);
    }

    void Paint(int day, Colour colour)
    {
        if (getBt[day] is not { } button) return;
        // Not the button's own reset, which would also put back a scale that it takes only on its first frame.
        button.normalColor = colour;
        if (button.Object.Find<Picture>() is { } face) face.Tint = colour;
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.Back) && Platform.isFullScreenSmallShowing())
        {
            Input.TakeBack();
            Platform.hideFullScreenSmall();
            return;
        }
        if (!Front.InTutorial && (Front.Took(close_) || Input.TakeBack()))
        {
            PlaneShowGameManager.instance?.SetState(GameState.preState);
            return;
        }
        WriteComeBack();
        if (!IsDay(currentDay)) return;
        if (!hasGetTodayBonus) Pulse();
        if (Front.Took(getBt[currentDay])) Claim();
        if (isGetReward) ShrinkStamp();
    }

    void Claim()
    {
        bool planeGiven = GameData.readHasGetPlaneReward();
        if (planeGiven) AudioController.instance?.play(AudioType.GetCoin);
        if (currentDay == 0) TurtorialManager.instance?.onButtonClick();
        if (currentDay == PlaneDay && !planeGiven)
        {
            // Only the airliner that is stored and shown is given: nothing else in the running profile is marked.
            GameData.setIsPassengerPlaneBuy(RewardAirliner, 1);
            GameData.setHasGetPlaneReward(true);
            AudioController.instance?.play(AudioType.Get);
        }
        else
        {
            if (RewardMoney[currentDay] > 0) GameData.setMoney(GameData.readMoney() + RewardMoney[currentDay]);
            if (RewardGold[currentDay] > 0) GameData.setGold(GameData.readGold() + RewardGold[currentDay]);
        }
        Paint(currentDay, hasGetColor);
        if (getBt[currentDay] is { } today) today.Enabled = false;
        Platform.setDailyBonusDay();
        Platform.flurryEvent_onGetDailyReward(currentDay);
        GameData.setHasGetTodayReward(true);
        GameData.saveData();
        if (GameData.isNotification) PlaneShowGameManager.Notify(NotificationType.DailyReward, 1, 0);
        // The button goes on breathing under the falling stamp: the pulse follows what the host said when the window opened.
        isGetReward = true;
    }
}
