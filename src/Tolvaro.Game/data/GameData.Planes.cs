namespace Tolvaro.Game;

// One record per plane for the twelve airliners and the twelve fighters. The two kinds share one book-keeper.
public static partial class GameData
{
    public static readonly string[] PASSENGER_PLANE_LEVEL_ID = new string[PlaneIdMax], IS_PASSENGER_PLANE_BUY = new string[PlaneIdMax];
    public static readonly string[] PASSENGER_PLANE_DURABILITY = new string[PlaneIdMax], IS_PASSENGER_PLANE_MAINTAIN = new string[PlaneIdMax];
    public static readonly string[] PASSENGER_PLANE_UPGRADE_NUMBER = new string[PlaneIdMax], PASSENGER_PLANE_START_MAINTAIN_TIME = new string[PlaneIdMax];
    public static readonly string[] PASSENGER_MAINTAIN_NEED_TIME = new string[PlaneIdMax];
    public static readonly string[] BATTLE_PLANE_LEVEL_ID = new string[PlaneIdMax], IS_BATTLE_PLANE_BUY = new string[PlaneIdMax];
    public static readonly string[] BATTLE_PLANE_DURABILITY = new string[PlaneIdMax], IS_BATTLE_PLANE_MAINTAIN = new string[PlaneIdMax];
    public static readonly string[] BATTLE_PLANE_UPGRADE_NUMBER = new string[PlaneIdMax], BATTLE_PLANE_START_MAINTAIN_TIME = new string[PlaneIdMax];
    public static readonly string[] BATTLE_MAINTAIN_NEED_TIME = new string[PlaneIdMax];

    public static readonly int[] passengerLevelId = new int[PlaneIdMax], isPassengerPlaneBuy = new int[PlaneIdMax], passengerPlaneDurability = new int[PlaneIdMax];
    public static readonly bool[] isPassengerPlaneMaintain = new bool[PlaneIdMax];
    public static readonly int[] passengerPlaneMaintainSwitch = new int[PlaneIdMax], passengerPlaneUpgradeNum = new int[PlaneIdMax], passengerMaintainNeedTime = new int[PlaneIdMax];
    public static readonly long[] passengerPlaneStartMaintainTime = new long[PlaneIdMax];
    public static readonly int[] battlePlaneLevelId = new int[PlaneIdMax], isBattlePlaneBuy = new int[PlaneIdMax], battlePlaneDurability = new int[PlaneIdMax];
    public static readonly bool[] isBattlePlaneMaintain = new bool[PlaneIdMax];
    public static readonly int[] battlePlaneMaintainSwitch = new int[PlaneIdMax], battlePlaneUpgradeNum = new int[PlaneIdMax], battleMaintainNeedTime = new int[PlaneIdMax];
    public static readonly long[] battlePlaneStartMaintainTime = new long[PlaneIdMax];

    static readonly PlaneBook Passengers = new()
    {
        LevelKeys = PASSENGER_PLANE_LEVEL_ID,
        BuyKeys = IS_PASSENGER_PLANE_BUY,
        DurabilityKeys = PASSENGER_PLANE_DURABILITY,
        MaintainKeys = IS_PASSENGER_PLANE_MAINTAIN,
        UpgradeKeys = PASSENGER_PLANE_UPGRADE_NUMBER,
        StartKeys = PASSENGER_PLANE_START_MAINTAIN_TIME,
        NeedKeys = PASSENGER_MAINTAIN_NEED_TIME,
        Level = passengerLevelId,
        Buy = isPassengerPlaneBuy,
        Durability = passengerPlaneDurability,
        Maintain = isPassengerPlaneMaintain,
        MaintainSwitch = passengerPlaneMaintainSwitch,
        Upgrades = passengerPlaneUpgradeNum,
        Start = passengerPlaneStartMaintainTime,
        Need = passengerMaintainNeedTime,
        MaxDurability = PlaneData.GetPassengerMaxDurability,
        Words = ("passengerPlane", "ispassenger", "ispassenger", "passengerplane", "passenger"),
    };

    static readonly PlaneBook Battles = new()
    {
        LevelKeys = BATTLE_PLANE_LEVEL_ID,
        BuyKeys = IS_BATTLE_PLANE_BUY,
        DurabilityKeys = BATTLE_PLANE_DURABILITY,
        MaintainKeys = IS_BATTLE_PLANE_MAINTAIN,
        UpgradeKeys = BATTLE_PLANE_UPGRADE_NUMBER,
        StartKeys = BATTLE_PLANE_START_MAINTAIN_TIME,
        NeedKeys = BATTLE_MAINTAIN_NEED_TIME,
        Level = battlePlaneLevelId,
        Buy = isBattlePlaneBuy,
        Durability = battlePlaneDurability,
        Maintain = isBattlePlaneMaintain,
        MaintainSwitch = battlePlaneMaintainSwitch,
        Upgrades = battlePlaneUpgradeNum,
        Start = battlePlaneStartMaintainTime,
        Need = battleMaintainNeedTime,
        MaxDurability = PlaneData.GetBattleMaxDurability,
        Words = ("battlePlane", "isbattlePlane", "isbattleplane", "battleplane", "battle"),
    };

    public static int readPassengerPlaneLevelId(int id) => Passengers.ReadLevel(id);
    public static void setPassengerPlaneLevelId(int id, int value) => Passengers.Write(Passengers.LevelKeys, Passengers.Level, id, value);
    public static int readIsPassengerPlaneBuy(int id) => Passengers.ReadBuy(id);
    public static void setIsPassengerPlaneBuy(int id, int value) => Passengers.SetBuy(id, value);
    public static int readPassengerPlaneDurability(int id) => Passengers.ReadDurability(id);
    public static void setPassengerPlaneDurability(int id, int value) => Passengers.Write(Passengers.DurabilityKeys, Passengers.Durability, id, value);
    public static bool readIsPassengerPlaneMaintaining(int id) => Passengers.ReadMaintain(id);
    public static void setIsPassengerPlaneMaintaining(int id, bool value) => Passengers.SetMaintain(id, value);
    public static int readPassengerPlaneUpgradeNum(int id) => Passengers.Read(Passengers.UpgradeKeys, Passengers.Upgrades, id);
    public static void setPassengerPlaneUpgradeNum(int id, int value) => Passengers.Write(Passengers.UpgradeKeys, Passengers.Upgrades, id, value);
    public static long readPassengerPlaneStartMaintainTime(int id) => Passengers.ReadStart(id);
    public static void setPassengerPlaneStartMaintainTime(int id, long value) => Passengers.SetStart(id, value);
    public static int readPassengerMaintainNeedTime(int id) => Passengers.Read(Passengers.NeedKeys, Passengers.Need, id);
    public static void setPassengerMaintainNeedTime(int id, int value) => Passengers.Write(Passengers.NeedKeys, Passengers.Need, id, value);

    public static int readBattlePlaneLevelId(int id) => Battles.ReadLevel(id);
    public static void setBattlePlaneLevelId(int id, int value) => Battles.Write(Battles.LevelKeys, Battles.Level, id, value);
    public static int readIsBattlePlaneBuy(int id) => Battles.ReadBuy(id);
    public static void setIsBattlePlaneBuy(int id, int value) => Battles.SetBuy(id, value);
    public static int readBattlePlaneDurability(int id) => Battles.ReadDurability(id);
    public static void setBattlePlaneDurability(int id, int value) => Battles.Write(Battles.DurabilityKeys, Battles.Durability, id, value);
    public static bool readIsBattlePlaneMaintaining(int id) => Battles.ReadMaintain(id);
    public static void setIsBattlePlaneMaintaining(int id, bool value) => Battles.SetMaintain(id, value);
    public static int readBattlePlaneUpgradeNum(int id) => Battles.Read(Battles.UpgradeKeys, Battles.Upgrades, id);
    public static void setBattlePlaneUpgradeNum(int id, int value) => Battles.Write(Battles.UpgradeKeys, Battles.Upgrades, id, value);
    public static long readBattlePlaneStartMaintainTime(int id) => Battles.ReadStart(id);
    public static void setBattlePlaneStartMaintainTime(int id, long value) => Battles.SetStart(id, value);
    public static int readBattleMaintainNeedTime(int id) => Battles.Read(Battles.NeedKeys, Battles.Need, id);
    public static void setBattleMaintainNeedTime(int id, int value) => Battles.Write(Battles.NeedKeys, Battles.Need, id, value);

    public static int readOwnPassengerPlaneNumber() => Passengers.Owned();
    public static int readOwnBattlePlaneNumber() => Battles.Owned();

    /// <summary>The keys and cached values of one kind of plane, indexed by plane id − 1.</summary>
    sealed class PlaneBook
    {
        public required string[] LevelKeys, BuyKeys, DurabilityKeys, MaintainKeys, UpgradeKeys, StartKeys, NeedKeys;
        public required int[] Level, Buy, Durability, MaintainSwitch, Upgrades, Need;
        public required bool[] Maintain;
        public required long[] Start;
        public required Func<int, int, int> MaxDurability;

        /// <summary>The words that its keys are made of, as "passengerPlane" + n + "Level".</summary>
        public required (string Plane, string Is, string IsLower, string PlaneLower, string Short) Words;

        public void BuildKeys()
        {
            for (int n = 1; n <= PlaneIdMax; n++)
            {
                LevelKeys[n - 1] = $"{Words.Plane}{n}Level";
                BuyKeys[n - 1] = $"{Words.Is}{n}Buy";
                DurabilityKeys[n - 1] = $"{Words.Plane}{n}Durability";
                MaintainKeys[n - 1] = $"{Words.IsLower}{n}maintain";
                UpgradeKeys[n - 1] = $"{Words.PlaneLower}{n}upgradenum";
                StartKeys[n - 1] = $"{Words.PlaneLower}{n}startmaintaintime";
                NeedKeys[n - 1] = $"{Words.Short}{n}maintaintime";
            }
        }

        public int Read(string[] keys, int[] cache, int id, int fallback = 0) => cache[id - 1] = Int(keys[id - 1], fallback);

        public void Write(string[] keys, int[] cache, int id, int value) => Put(keys[id - 1], cache[id - 1] = value);

        public int ReadLevel(int id) => Level[id - 1] = Within(Int(LevelKeys[id - 1], 1), PlaneLevelMax, 1);

        public int ReadBuy(int id) => Read(BuyKeys, Buy, id);

        public void SetBuy(int id, int value)
        {
            if (value is 0 or 1) Write(BuyKeys, Buy, id, value);
            else Log.Warning("param is not valid");
        }

        /// <summary>A plane never repaired is as strong as its level allows.</summary>
        public int ReadDurability(int id) => Read(DurabilityKeys, Durability, id, MaxDurability(id, ReadLevel(id)));

        public bool ReadMaintain(int id) => Maintain[id - 1] = Flag(MaintainKeys[id - 1], 0, out MaintainSwitch[id - 1]);

        public void SetMaintain(int id, bool value) => Put(MaintainKeys[id - 1], Maintain[id - 1] = value);

        public long ReadStart(int id) => Start[id - 1] = Time(StartKeys[id - 1]);

        public void SetStart(int id, long value) => Put(StartKeys[id - 1], Start[id - 1] = value);

        public void Load(int id)
        {
            ReadBuy(id);
            ReadMaintain(id);
            ReadDurability(id);
            ReadLevel(id);
            Read(UpgradeKeys, Upgrades, id);
            ReadStart(id);
            Read(NeedKeys, Need, id);
        }

        public void SaveAll()
        {
            for (int id = 1; id <= PlaneIdMax; id++)
            {
                Write(LevelKeys, Level, id, Level[id - 1]);
                SetBuy(id, Buy[id - 1]);
                Write(DurabilityKeys, Durability, id, Durability[id - 1]);
                SetMaintain(id, Maintain[id - 1]);
                Write(UpgradeKeys, Upgrades, id, Upgrades[id - 1]);
                SetStart(id, Start[id - 1]);
                Write(NeedKeys, Need, id, Need[id - 1]);
            }
        }

        public int Owned() => Buy.Count(owned => owned == 1);
    }
}
