using System.Globalization;

namespace Tolvaro.Lab;

// The wall-clock timers as the screens work them out: energy, each repair, the sale and the daily reward. Each stays in
// its range however the clock has jumped, and one that runs moves once the player has been back to the hangar.
public sealed partial class Monkey
{
    /// <summary>A timer that shows the same time left over this much of the wall clock, and a visit to the hangar, stands still.</summary>
    static readonly TimeSpan StandsStill = TimeSpan.FromMinutes(10);

    readonly record struct Seen(string State, double Left, DateTime Since, int Visits);

    readonly Dictionary<string, Seen> timers = [];
    int hangarVisits;

    void CheckTimers()
    {
        if (GameData.currentEnergy is >= 0 and < Energy.Full)
        {
            float left = Energy.TimeLeft();
            if (left > Energy.Full * Energy.PointTime) Fault("out of range", $"energy full in {left} s", "energy time");
            Timer("energy", $"{GameData.startCountTime} {GameData.energyNeedTime} {GameData.currentEnergy}", left);
        }
        else timers.Remove("energy");

        // The repairs and the sale count where the hangar keeps their clocks.
        if (PlaneMaintainTiming.instance is { Object.IsLive: true } repairs)
        {
            for (int id = 1; id <= GameData.passengerPlaneNum; id++)
            {
                if (GameData.readIsPassengerPlaneMaintaining(id)) Repair($"airliner {id} repair", repairs.GetPassengerTimeLeft(id), repairs.passengerMaintainTiming[id - 1].allTime, GameData.readPassengerPlaneStartMaintainTime(id));
                else timers.Remove($"airliner {id} repair");
                if (GameData.readIsBattlePlaneMaintaining(id)) Repair($"fighter {id} repair", repairs.GetBattleTimeLeft(id), repairs.battleMaintainTiming[id - 1].allTime, GameData.readBattlePlaneStartMaintainTime(id));
                else timers.Remove($"fighter {id} repair");
            }
        }

        if (SaleTiming.instance is { Object.IsLive: true } sale && GameData.readIsStartSale() && !GameData.readHasBuySale())
        {
            float left = sale.GetTimeLeft();
            if (left > sale.allTime * 3600) Fault("out of range", $"sale ends in {left / 3600:0.0} h, longer than it lasts", "sale time");
            Timer("sale", GameData.startSaleTime.ToString(CultureInfo.InvariantCulture), left);
        }

        // The daily reward, as the host answers the hangar: taken today, it waits for tomorrow; refused on another day, it
        // waits for a day that is not coming, as one taken while the clock ran ahead would.
        if (Platform.HasHost && session.Stage.Scene.Name == Loading.PlaneShowLevelName)
        {
            var today = DateOnly.FromDateTime(session.Now);
            bool open = Platform.canShowDailyBonus();
            int taken = session.Preferences.ReadInt("host.bonusdate", -1);
            if (!open && taken != today.DayNumber)
                Fault("stuck timer", $"daily reward refused on {today:yyyy-MM-dd}, last taken {(taken >= 0 ? DateOnly.FromDayNumber(Math.Min(taken, DateOnly.MaxValue.DayNumber)).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) : "never")}", "daily reward");
            int day = Platform.getDailyBonusDay();
            if (day is < 0 or > 6) Fault("out of range", $"daily reward day {day}", "daily reward day");
        }
    }

    void Repair(string name, float left, float length, long start)
    {
        if (left > Math.Max(length, 0)) Fault("out of range", $"{name} ends in {left} s, longer than it lasts ({length} s)", name);
        Timer(name, $"{start} {length}", left);
    }

    /// <summary>One look at a timer: in what state it is, and what is left of it.</summary>
    void Timer(string name, string state, double left)
    {
        var now = session.Now;
        if (left <= 0 || !timers.TryGetValue(name, out var before) || before.State != state || before.Left != left)
        {
            timers[name] = new(state, left, now, hangarVisits);
            return;
        }
        if (now - before.Since >= StandsStill && hangarVisits > before.Visits)
        {
            Fault("stuck timer", $"{name} shows {left:0} left since {before.Since:yyyy-MM-dd HH:mm}, now {now:yyyy-MM-dd HH:mm}", name);
            timers[name] = new(state, left, now, hangarVisits);
        }
    }
}
