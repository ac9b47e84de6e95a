/*
 * Reads, caches and writes the per-plane values for one kind of plane. Its arrays come from the
 * creator and are shared with it, so what a read or write puts in a cache shows at once in
 * GameData's public arrays. BuildKeys comes first, then Load for each plane, and only then SaveAll
 * or Owned, which work from the caches alone.
 */
namespace Tolvaro.Game;

public static partial class GameData
{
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

        /// <summary>
        /// The words differ in case between keys: fighter 3 has "isbattlePlane3Buy" but
        /// "isbattleplane3maintain". Saved values are found by these exact strings.
        /// </summary>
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

        /// <summary>
        /// The caller must pass a key array and a cache that belong together, as nothing checks the
        /// pair.
        /// </summary>
        public void Write(string[] keys, int[] cache, int id, int value) => Put(keys[id - 1], cache[id - 1] = value);

        public int ReadLevel(int id) => Level[id - 1] = Within(Int(LevelKeys[id - 1], 1), PlaneLevelMax, 1);

        public int ReadBuy(int id) => Read(BuyKeys, Buy, id);

        /// <summary>
        /// Another value, such as 2, changes neither the cache nor the store.
        /// </summary>
        public void SetBuy(int id, int value)
        {
            if (value is 0 or 1) Write(BuyKeys, Buy, id, value);
            else Log.Warning("param is not valid");
        }

        /// <summary>A plane never repaired is as strong as its level allows.</summary>
        public int ReadDurability(int id) => Read(DurabilityKeys, Durability, id, MaxDurability(id, ReadLevel(id)));

        public bool ReadMaintain(int id) => Maintain[id - 1] = Flag(MaintainKeys[id - 1], 0, out MaintainSwitch[id - 1]);

        public void SetMaintain(int id, bool value) => Put(MaintainKeys[id - 1], Maintain[id - 1] = value);

        public long ReadStart(int id) => Start[id - 1] = NotAhead(StartKeys[id - 1]);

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

        /// <summary>
        /// Goes through the set functions without flushing; saveAllData does that once at its end.
        /// </summary>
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
