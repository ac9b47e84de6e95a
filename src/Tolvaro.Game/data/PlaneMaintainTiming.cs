namespace Tolvaro.Game;

/// <summary>The repair countdown of every plane. Each repair's start is in the profile; its length in <see cref="TimingData.allTime"/>.</summary>
public sealed class PlaneMaintainTiming : Behaviour
{
    public static PlaneMaintainTiming? instance;

    public TimingData[] passengerMaintainTiming = [];
    public TimingData[] battleMaintainTiming = [];

    public void StartPassengerCountTime(int id) => Start(id, GameData.setPassengerPlaneStartMaintainTime);
    public void StartBattleCountTime(int id) => Start(id, GameData.setBattlePlaneStartMaintainTime);

    /// <summary>The count goes on from the end of the points repaired so far: the seconds beyond them still count.</summary>
    public void AdvancePassengerCountTime(int id, int seconds) => Advance(id, seconds, GameData.readPassengerPlaneStartMaintainTime, GameData.setPassengerPlaneStartMaintainTime);
    public void AdvanceBattleCountTime(int id, int seconds) => Advance(id, seconds, GameData.readBattlePlaneStartMaintainTime, GameData.setBattlePlaneStartMaintainTime);

    public float GetPassengerPassedTime(int id) => Passed(passengerMaintainTiming[id - 1], GameData.readPassengerPlaneStartMaintainTime(id));
    public float GetBattlePassedTime(int id) => Passed(battleMaintainTiming[id - 1], GameData.readBattlePlaneStartMaintainTime(id));

    public float GetPassengerTimeLeft(int id) => Left(passengerMaintainTiming[id - 1], GetPassengerPassedTime(id));
    public float GetBattleTimeLeft(int id) => Left(battleMaintainTiming[id - 1], GetBattlePassedTime(id));

    protected override void OnCreate()
    {
        instance = this;
        passengerMaintainTiming = Restored(GameData.passengerPlaneNum, GameData.readIsPassengerPlaneMaintaining, GameData.readPassengerMaintainNeedTime);
        battleMaintainTiming = Restored(GameData.battlePlaneNum, GameData.readIsBattlePlaneMaintaining, GameData.readBattleMaintainNeedTime);
    }

    protected override void OnDestroyed() => instance = null;

    /// <summary>
    /// A repair under way takes back its length from the profile, where the garage stores it whenever it restarts the count;
    /// a fresh entry would otherwise read as a repair with no time left.
    /// </summary>
    static TimingData[] Restored(int planes, Func<int, bool> underRepair, Func<int, int> storedLength)
    {
        var timings = new TimingData[planes];
        for (int id = 1; id <= planes; id++) timings[id - 1] = new() { allTime = underRepair(id) ? storedLength(id) : 0 };
        return timings;
    }

    static void Start(int id, Action<int, long> setStart)
    {
        setStart(id, WallClock.Seconds);
        GameData.saveData();
    }

    static void Advance(int id, int seconds, Func<int, long> readStart, Action<int, long> setStart)
    {
        setStart(id, Math.Min(readStart(id) + seconds, WallClock.Seconds));
        GameData.saveData();
    }

    static float Passed(TimingData timing, long start) => timing.timePassed = MathF.Max(WallClock.Seconds - start, 0);

    static float Left(TimingData timing, float passed) => timing.timeLeft = MathF.Max(timing.allTime - passed, 0);
}
