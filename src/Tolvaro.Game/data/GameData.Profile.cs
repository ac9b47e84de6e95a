/*
 * Gives each profile value a store key, a cached static field, and a read and a set function that
 * keep the two together. Reads replace the field with what is stored, or with a default when the
 * key is missing; sets change the field first and then save it. Gold and money ask the host before
 * the store. The energy functions only hold the numbers, while Energy decides how they change and
 * when to flush.
 */
namespace Tolvaro.Game;

// Settings, chosen planes, currencies, energy, level and statistics.
public static partial class GameData
{
    /// <summary>
    /// Saved profiles are looked up by these strings, so changing one would make its stored value
    /// read as missing.
    /// </summary>
    public const string IS_GRAVITY = "isGravity", IS_MUSIC = "isMusic", IS_SOUND = "isSound", IS_NOTIFICATION = "isNotification";
    public const string PASSENGER_PLANE_ID = "passengerPlaneId", BATTLE_PLANE_ID = "battlePlaneId", MONEY = "money", GOLD = "gold";
    public const string ENERGY = "energy", IS_UNLIMITED_ENERGY = "unlimitedenergy", EXPERENCE = "experence", PLAYER_LEVEL = "player_level";
    public const string FLY_NUMBER = "fly_times", FLY_TIME = "fly_time", SUCCESS_NUMBER = "success_get_number";
    public const string PLAYER_TITLE = "player_title", PLAYER_ICON = "player_icon";
    public const string START_COUNT_TIME = "startcounttime", ENERGY_NEED_TIME = "energyneedtime", LEAVE_TIME = "leaveTime";
    public const string TASK_SUCCESS_NUM = "tasksuccessnum";

    const int PlayerLevelMax = 30;

    /// <summary>
    /// The starting values here and below equal the defaults of the read functions, so code that
    /// looks at a field before Init sees a new profile: sound on, ten energy, level 1.
    /// </summary>
    public static bool isGravityContrl, isMusic = true, isSound = true, isNotification, isUnlimitedEnergy;
    /// <summary>
    /// Set from Flag's out value on a read only; the set functions do not touch them.
    /// </summary>
    public static int gravitySwitch, musicSwitch, soundSwitch, notificationSwitch, unlimitedEnergySwitch;
    public static int currentPassengerPlane = 1, currentBattlePlane = 1, money, gold, currentEnergy = 10, exp, player_level = 1;
    public static int fly_number, success_number, playerIcon, energyNeedTime, taskSuccessNum;
    public static float fly_time;
    public static string playerTitle = "";
    /// <summary>
    /// Instants in WallClock seconds, kept as long; energyNeedTime is a duration and stays an int,
    /// so Energy clamps its sums before storing them.
    /// </summary>
    public static long startCountTime, leaveTime;

    public static bool readGravity() => isGravityContrl = Flag(IS_GRAVITY, 0, out gravitySwitch);
    public static void setGravity(bool value) => Put(IS_GRAVITY, isGravityContrl = value);
    public static bool readMusic() => isMusic = Flag(IS_MUSIC, 1, out musicSwitch);
    public static void setMusic(bool value) => Put(IS_MUSIC, isMusic = value);
    public static bool readSound() => isSound = Flag(IS_SOUND, 1, out soundSwitch);
    public static void setSound(bool value) => Put(IS_SOUND, isSound = value);
    public static bool readNotification() => isNotification = Flag(IS_NOTIFICATION, 0, out notificationSwitch);
    public static void setNotification(bool value) => Put(IS_NOTIFICATION, isNotification = value);

    /// <summary>
    /// The id is used as an array index after subtracting 1, so a stored id is passed through
    /// Within before it is cached.
    /// </summary>
    public static int readPassengerPlaneId() => currentPassengerPlane = Within(Int(PASSENGER_PLANE_ID, 1), PlaneIdMax, 1);
    public static void setPassengerPlaneId(int value) => Put(PASSENGER_PLANE_ID, currentPassengerPlane = value);
    public static int readBattlePlaneId() => currentBattlePlane = Within(Int(BATTLE_PLANE_ID, 1), PlaneIdMax, 1);
    public static void setBattlePlaneId(int value) => Put(BATTLE_PLANE_ID, currentBattlePlane = value);

    // The host keeps the balances when there is one; the store's keys serve only without it.
    public static int readGold() => gold = Balance(Platform.readCoins(), GOLD);
    public static void setGold(int value) => SaveBalance(GOLD, gold = value, Platform.saveCoins);
    /// <summary>
    /// A hosted 0 is a real balance and wins over the store's key. With a hosted -1 and a stored
    /// -50 the result is 0.
    /// </summary>
    public static int readMoney() => money = Balance(Platform.readMoney(), MONEY);
    public static void setMoney(int value) => SaveBalance(MONEY, money = value, Platform.saveMoney);

    // A meter edited beyond its ends would never fill or never empty; it reads at the nearer end.
    public static int readEnergy() => currentEnergy = Math.Clamp(Int(ENERGY, 10), 0, Energy.Full);
    /// <summary>
    /// Saves the value unclamped; callers keep it from 0 to Energy.Full, as Energy does with
    /// Math.Min and its check for an empty meter.
    /// </summary>
    public static void setEnergy(int value) => Put(ENERGY, currentEnergy = value);
    /// <summary>
    /// May be negative after spends with a moved clock. It is not clamped here, because Energy
    /// takes a need at or below 0 as a full meter that is due.
    /// </summary>
    public static int readEnergyNeedTime() => energyNeedTime = Int(ENERGY_NEED_TIME, 0);
    public static void setEnergyNeedTime(int value) => Put(ENERGY_NEED_TIME, energyNeedTime = value);
    /// <summary>
    /// Refreshes the cached field too, so Energy can use startCountTime right after this call.
    /// </summary>
    public static long readStartCountTime() => startCountTime = Time(START_COUNT_TIME);
    public static void setStartCountTime(long value) => Put(START_COUNT_TIME, startCountTime = value);
    public static long readLeaveTime() => leaveTime = Time(LEAVE_TIME);
    public static void setLeaveTime(long value) => Put(LEAVE_TIME, leaveTime = value);
    public static bool readUnlimitedEnergy() => isUnlimitedEnergy = Flag(IS_UNLIMITED_ENERGY, 0, out unlimitedEnergySwitch);
    public static void setUnlimitedEnergy(bool value) => Put(IS_UNLIMITED_ENERGY, isUnlimitedEnergy = value);

    public static int readExperence() => exp = Int(EXPERENCE, 0);
    public static void setExperence(int value) => Put(EXPERENCE, exp = value);
    public static int readPlayerLevel() => player_level = Within(Int(PLAYER_LEVEL, 1), PlayerLevelMax, 1);
    /// <summary>
    /// Caps only the top: 31 is saved as 30, while a value below 1 is saved as it is and dealt with
    /// on the next read.
    /// </summary>
    public static void setPlayerLevel(int value) => Put(PLAYER_LEVEL, player_level = Math.Min(value, PlayerLevelMax));
    public static string readPlayerTitle() => playerTitle = Store.ReadString(PLAYER_TITLE, "");
    public static void setPlayerTitle(string value) => Put(PLAYER_TITLE, playerTitle = value);
    public static int readPlayerIcon() => playerIcon = Int(PLAYER_ICON, 0);
    public static void setPlayerIcon(int value) => Put(PLAYER_ICON, playerIcon = value);

    public static int readFlyNumber() => fly_number = Int(FLY_NUMBER, 0);
    public static void setFlyNumber(int value) => Put(FLY_NUMBER, fly_number = value);
    public static float readFlyTime() => fly_time = Store.ReadFloat(FLY_TIME, 0);
    public static void setFlyTime(float value) => Put(FLY_TIME, fly_time = value);
    public static int readSucessNumber() => success_number = Int(SUCCESS_NUMBER, 0);
    public static void setSuccessNumber(int value) => Put(SUCCESS_NUMBER, success_number = value);
    public static int readTaskSuccessNum() => taskSuccessNum = Int(TASK_SUCCESS_NUM, 0);
    public static void setTaskSuccessNum(int value) => Put(TASK_SUCCESS_NUM, taskSuccessNum = value);

    /// <summary>The host's amount when it has one; a negative amount means none. No play leaves a stored balance below 0.</summary>
    static int Balance(int hosted, string key) => hosted >= 0 ? hosted : Math.Max(Int(key, 0), 0);

    /// <summary>
    /// The host is tried first, and the store's key is written only when it answers false. After a
    /// true the key keeps its older amount.
    /// </summary>
    static void SaveBalance(string key, int value, Func<int, bool> toHost)
    {
        if (!toHost(value)) Put(key, value);
    }
}
