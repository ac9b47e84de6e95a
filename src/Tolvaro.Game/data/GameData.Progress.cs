/*
 * Keeps the saved values that track the day, the sale and one-time events, pairing a store key
 * with a cached field. A read function loads through Int, Flag or NotAhead and overwrites the
 * cache; a set function assigns the cache first and hands the same value to Put. Until one of the
 * two has run, a field holds just its initial value, whatever the profile says. Setting a value
 * does not flush the store: saveData does, so callers such as SaleTiming call it after their
 * writes.
 */
namespace Tolvaro.Game;

// The calendar day, the daily counters, rewards, offers, the sale, the rating and the first-play flags.
public static partial class GameData
{
    /// <summary>
    /// Existing saves hold their values under these strings. Change one and the old value is no
    /// longer found, so its read function falls back to the default.
    /// </summary>
    public const string CURRENT_DATE = "currentdate", TODAY_SUCCESS_NUMBER = "todaysuccess", TODAY_PASSENGER_DISTANCE = "todaypassengerdis";
    public const string TODAY_PASS_RING_NUMBER = "todayPassringnum", TODAY_PERFECT_NUMBER = "todayperfectnum", TODAY_SPECIAL_NUMBER = "todayspecialnum";
    public const string TODAY_MAINTAIN_NUMBER = "todaymaintainnum", TODAY_UPGRADE_NUMBER = "todayupgradenum", TODAY_BATTLE_TASK_NUMBER = "todaybattlenum";
    public const string TODAY_PASSENGER_LAND_NUMBER = "todaypassengerlandnum", TODAY_BUY_ENERGY_NUMBER = "todaybuyenergynum";
    public const string IS_FIRST_DAILY_TASK = "isfirstdailytask", HAS_GET_TODAY_REWARD = "hasgettodayreward", HAS_GET_PLANE_REWARD = "hasGetPlaneReward";
    public const string HAS_BUY_AUTO_LANDING = "hasbuyautolanding", START_SALE_TIME = "startsaletime", IS_ON_SALE = "isonsale";
    public const string HAS_BUY_SALE = "habuysale", IS_START_SALE = "isstartsale", HAS_RATE = "hasrate";
    /// <summary>
    /// HAS_TUTORIAL_BATTLE_FLY_COUNT holds a whole number, though its key reads like a flag. It
    /// must stay with Int: Flag would turn a stored 2 into false.
    /// </summary>
    public const string HAS_TUTORIAL_BATTLE_FLY_COUNT = "hastutorial", IS_FIRST_PLAY = "isfirstplay", HAS_HIT_MOREGAME = "hashitmoregame";
    public const string HAS_HINT_NOTIFICATION = "hashintnotification";

    /// <summary>The day that a new profile believes it last started on.</summary>
    const int FirstDate = 20141210;

    /// <summary>
    /// currentDate is 0 until it is read, while a profile without the key reads as FirstDate, so
    /// call readCurrentDate before comparing days.
    /// </summary>
    public static int currentDate, todaySuccessNumber, todayPassengerDis, todayPassRingNum, todayPerfectNum, todaySpecialNum;
    public static int todayMaintainNum, todayUpgradeNum, todayBattleTaskNum, todayPassengerLandNum, todayBuyEnergyNum;
    /// <summary>
    /// isFirstDailyTask and isOnSale start true to agree with the fallback of 1 in their read
    /// functions, as isFirstPlay does below. Change both together, or a new profile answers
    /// differently before and after its first read.
    /// </summary>
    public static bool isFirstDailyTask = true, hasGetTodayReward, hasGetPlaneReward, hasBuyAutoLanding, isOnSale = true, hasBuySale, isStartSale;
    public static bool hasRate, isFirstPlay = true, hasHitMoreGame, hasHintNotification;
    /// <summary>
    /// The integers as Flag found them: a stored 2 stays 2 here while its flag becomes false. The
    /// set functions leave these alone, so after setHasGetTodayReward(true) the matching integer
    /// keeps its old value until the next read.
    /// </summary>
    public static int firstDailyTAskSwitch, hasgetTodayRewardSwitch, hasGetPlaneRewardwitch, hasBuyAutoLandingSwitch, onSaleSwitch, buySaleSwitch;
    public static int startSaleSwitch, hitMoreGameSwitch, hintNotificationSwitch;
    public static int hasTutorialBattleFlyCount;
    /// <summary>
    /// Wall-clock seconds. The long type selects the Put overload that writes decimal text, which
    /// is the form Time parses back.
    /// </summary>
    public static long startSaleTime;

    public static int readCurrentDate() => currentDate = Int(CURRENT_DATE, FirstDate);
    /// <summary>
    /// Moves the date alone. The daily counters lie under keys that carry no date, so they keep
    /// their totals until their own set functions store 0.
    /// </summary>
    public static void setCurrentDate(int value) => Put(CURRENT_DATE, currentDate = value);

    public static int readTodaySuccessNum() => todaySuccessNumber = Int(TODAY_SUCCESS_NUMBER, 0);
    /// <summary>
    /// Takes the new total, not an amount to add: with 4 cached, one more success is recorded by
    /// passing 5. The counters below work the same way.
    /// </summary>
    public static void setTodaySuccessNum(int value) => Put(TODAY_SUCCESS_NUMBER, todaySuccessNumber = value);
    public static int readTodayPassengerDis() => todayPassengerDis = Int(TODAY_PASSENGER_DISTANCE, 0);
    public static void setTodayPassengerDis(int value) => Put(TODAY_PASSENGER_DISTANCE, todayPassengerDis = value);
    public static int readTodayPassRingNum() => todayPassRingNum = Int(TODAY_PASS_RING_NUMBER, 0);
    public static void setTodayPassRingNum(int value) => Put(TODAY_PASS_RING_NUMBER, todayPassRingNum = value);
    public static int readTodayPerfectNum() => todayPerfectNum = Int(TODAY_PERFECT_NUMBER, 0);
    public static void setTodayPerfectNum(int value) => Put(TODAY_PERFECT_NUMBER, todayPerfectNum = value);
    public static int readTodaySpecialNum() => todaySpecialNum = Int(TODAY_SPECIAL_NUMBER, 0);
    public static void setTodaySpecialNum(int value) => Put(TODAY_SPECIAL_NUMBER, todaySpecialNum = value);
    public static int readTodayMaintainNum() => todayMaintainNum = Int(TODAY_MAINTAIN_NUMBER, 0);
    public static void setTodayMaintainNum(int value) => Put(TODAY_MAINTAIN_NUMBER, todayMaintainNum = value);
    public static int readTodayUpgradeNum() => todayUpgradeNum = Int(TODAY_UPGRADE_NUMBER, 0);
    public static void setTodayUpgradeNum(int value) => Put(TODAY_UPGRADE_NUMBER, todayUpgradeNum = value);
    public static int readTodayBattleTaskNum() => todayBattleTaskNum = Int(TODAY_BATTLE_TASK_NUMBER, 0);
    public static void setTodayBattleTaskNum(int value) => Put(TODAY_BATTLE_TASK_NUMBER, todayBattleTaskNum = value);
    public static int readTodayPassengerLandNum() => todayPassengerLandNum = Int(TODAY_PASSENGER_LAND_NUMBER, 0);
    public static void setTodayPassengerLandNum(int value) => Put(TODAY_PASSENGER_LAND_NUMBER, todayPassengerLandNum = value);
    public static int readTodayBuyEnegyNum() => todayBuyEnergyNum = Int(TODAY_BUY_ENERGY_NUMBER, 0);
    public static void setTodayBuyEnergyNum(int value) => Put(TODAY_BUY_ENERGY_NUMBER, todayBuyEnergyNum = value);

    public static bool readIsFirstDailyTask() => isFirstDailyTask = Flag(IS_FIRST_DAILY_TASK, 1, out firstDailyTAskSwitch);
    public static void setIsfirstDailyTask(bool value) => Put(IS_FIRST_DAILY_TASK, isFirstDailyTask = value);
    public static bool readHasGetTodayReward() => hasGetTodayReward = Flag(HAS_GET_TODAY_REWARD, 0, out hasgetTodayRewardSwitch);
    public static void setHasGetTodayReward(bool value) => Put(HAS_GET_TODAY_REWARD, hasGetTodayReward = value);
    public static bool readHasGetPlaneReward() => hasGetPlaneReward = Flag(HAS_GET_PLANE_REWARD, 0, out hasGetPlaneRewardwitch);
    public static void setHasGetPlaneReward(bool value) => Put(HAS_GET_PLANE_REWARD, hasGetPlaneReward = value);
    public static bool readHasBuyAutoLanding() => hasBuyAutoLanding = Flag(HAS_BUY_AUTO_LANDING, 0, out hasBuyAutoLandingSwitch);
    public static void setHasBuyAutoLanding(bool value) => Put(HAS_BUY_AUTO_LANDING, hasBuyAutoLanding = value);

    /// <summary>
    /// Reading can also write: with 5000 stored and the clock at 4000, NotAhead logs the 1000 s
    /// gap, stores 4000 and returns it. A missing key gives 0, not the present time.
    /// </summary>
    public static long readStartSaleTime() => startSaleTime = NotAhead(START_SALE_TIME);
    public static void setStartSaleTime(long value) => Put(START_SALE_TIME, startSaleTime = value);
    /// <summary>
    /// This flag and the start time are separate entries, and setting one leaves the other as it
    /// was.
    /// </summary>
    public static bool readIsOnSale() => isOnSale = Flag(IS_ON_SALE, 1, out onSaleSwitch);
    public static void setIsOnSale(bool value) => Put(IS_ON_SALE, isOnSale = value);
    public static bool readHasBuySale() => hasBuySale = Flag(HAS_BUY_SALE, 0, out buySaleSwitch);
    public static void setHasBuySale(bool value) => Put(HAS_BUY_SALE, hasBuySale = value);
    public static bool readIsStartSale() => isStartSale = Flag(IS_START_SALE, 0, out startSaleSwitch);
    public static void setIsStartSale(bool value) => Put(IS_START_SALE, isStartSale = value);

    public static bool readHasRate() => hasRate = Flag(HAS_RATE, 0);
    public static void setHasRate(bool value) => Put(HAS_RATE, hasRate = value);
    public static int readHasTutorialBattleFlyCount() => hasTutorialBattleFlyCount = Int(HAS_TUTORIAL_BATTLE_FLY_COUNT, 0);
    public static void setHasTutorialBattleFlyCount(int value) => Put(HAS_TUTORIAL_BATTLE_FLY_COUNT, hasTutorialBattleFlyCount = value);
    /// <summary>
    /// With no entry the fallback of 1 answers true, and it goes on doing so until
    /// setIsfirstPlay(false) stores a 0.
    /// </summary>
    public static bool readIsFirstPlay() => isFirstPlay = Flag(IS_FIRST_PLAY, 1);
    public static void setIsfirstPlay(bool value) => Put(IS_FIRST_PLAY, isFirstPlay = value);
    public static bool readHasHitMoreGame() => hasHitMoreGame = Flag(HAS_HIT_MOREGAME, 0, out hitMoreGameSwitch);
    public static void setHasHitMoreGame(bool value) => Put(HAS_HIT_MOREGAME, hasHitMoreGame = value);
    public static bool readHasHintNotification() => hasHintNotification = Flag(HAS_HINT_NOTIFICATION, 0, out hintNotificationSwitch);
    /// <summary>
    /// The bool overload of Put stores 1 or 0, which fits Flag's test for exactly 1.
    /// </summary>
    public static void setHasHintNotification(bool value) => Put(HAS_HINT_NOTIFICATION, hasHintNotification = value);
}
