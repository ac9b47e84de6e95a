namespace Tolvaro.Tests.Game.data;

public class EnergyTests
{
    const long Hour = 3600;

    /// <summary>A booted profile whose meter holds <paramref name="energy"/> with <paramref name="need"/> seconds still needed from a count started <paramref name="counted"/> seconds ago.</summary>
    static Session Meter(int energy, int need, long counted)
    {
        var session = DataFixture.Session().Boot();
        GameData.setEnergy(energy);
        GameData.setEnergyNeedTime(need);
        GameData.setStartCountTime(WallClock.Seconds - counted);
        return session;
    }

    [Theory]
    [InlineData(10, 5000, 300, 9, 1200)] // a full meter's stale need is dropped and the count starts now
    [InlineData(5, 6000, 600, 4, 6600)]
    [InlineData(1, 200, 0, 0, 1400)]
    // Spent again and again with the clock moved years on between, and never back at the hangar to fill up: the need
    // falls as far as it can and stays due, rather than wrapping round to a meter that fills in 68 years.
    [InlineData(5, int.MinValue + 1000, 20 * 365 * 24 * Hour, 4, int.MinValue)]
    [InlineData(5, -2_000_000_000, 5 * 365 * 24 * Hour, 4, int.MinValue)]
    public void Spending_moves_the_full_instant_one_point_later(int energy, int need, long counted, int energyAfter, int needAfter)
    {
        using var session = Meter(energy, need, counted);
        Energy.Spend();
        Assert.Equal((energyAfter, needAfter, WallClock.Seconds), (GameData.currentEnergy, GameData.energyNeedTime, GameData.startCountTime));
        Assert.Equal(needAfter, session.Saved["energyneedtime"]);
    }

    [Fact]
    public void An_empty_meter_has_no_point_to_spend_and_keeps_its_count()
    {
        using var session = Meter(0, 12_000, 300);
        long started = GameData.startCountTime;
        Energy.Spend();
        Assert.Equal((0, 12_000, started), (GameData.currentEnergy, GameData.energyNeedTime, GameData.startCountTime));
    }

    [Theory]
    [InlineData(9, 1500, 10, 300)]
    [InlineData(9, 1000, 10, 0)]
    [InlineData(4, 6000, 5, 4800)]
    [InlineData(4, int.MinValue + 5, 10, 0)] // far past due: the meter is full, not 68 years away
    public void A_video_in_the_energy_window_gives_a_point(int energy, int need, int energyAfter, int needAfter)
    {
        using var session = Meter(energy, need, counted: 500);
        Energy.CreditVideo();
        Assert.Equal((energyAfter, needAfter, WallClock.Seconds), (GameData.currentEnergy, GameData.energyNeedTime, GameData.startCountTime));
    }

    [Fact]
    public void The_top_bar_credits_every_whole_point_counted_at_once()
    {
        using var session = Meter(energy: 5, need: 6000, counted: 3700);
        bool saved = false;
        while (!Clock.Every(5)) session.Step();
        Assert.True(Energy.Regenerate(1200, ref saved));
        Assert.Equal((8, 2300, WallClock.Seconds), (GameData.currentEnergy, GameData.energyNeedTime, GameData.startCountTime));

        // The 100 seconds beyond the third point were not carried over: the next one takes a full 1200.
        session.Now += TimeSpan.FromSeconds(1199);
        while (!Clock.Every(5)) session.Step();
        Energy.Regenerate(1200, ref saved);
        Assert.Equal(8, GameData.currentEnergy);
        session.Now += TimeSpan.FromSeconds(2);
        while (!Clock.Every(5)) session.Step();
        Energy.Regenerate(1200, ref saved);
        Assert.Equal(9, GameData.currentEnergy);

        // Once the need has run out the meter is full, and a full meter settles its need once.
        session.Now += TimeSpan.FromHours(2);
        while (!Clock.Every(5)) session.Step();
        Energy.Regenerate(1200, ref saved);
        Assert.Equal((10, 0), (GameData.currentEnergy, GameData.energyNeedTime));
        GameData.setEnergyNeedTime(777);
        Assert.True(Energy.Regenerate(1200, ref saved) && saved);
        Assert.Equal(0, GameData.energyNeedTime);
        GameData.setEnergyNeedTime(777);
        Assert.False(Energy.Regenerate(1200, ref saved));
        Assert.Equal(777, GameData.energyNeedTime);
    }

    [Theory]
    // clock run forward: nothing changes
    [InlineData(5, 6000, 2500, 100, true, 5, 6000, false)]
    // clock set back, and the meter was due by the time the app was left
    [InlineData(5, 2000, 2500, -100, true, 10, 2000, false)]
    // set back with 2500 seconds counted before leaving and more still needed: the entry scene adds 2, the task choice none
    [InlineData(5, 6000, 2500, -100, true, 7, 3500, true)]
    [InlineData(5, 6000, 2500, -100, false, 5, 3500, true)]
    // a meter above 9 is left alone
    [InlineData(10, 6000, 2500, -100, true, 10, 6000, false)]
    // the count began an hour after the leave instant, as when a game killed after a spend never said it left: the
    // need is not stretched by that hour
    [InlineData(5, 6000, -3600, -100, true, 5, 6000, false)]
    public void Regaining_focus_only_acts_on_a_clock_set_back(int energy, int need, long counted, long shift, bool credit, int energyAfter, int needAfter, bool rebased)
    {
        using var session = Meter(energy, need, counted);
        long start = GameData.startCountTime;
        Energy.Leave();
        long left = GameData.leaveTime;
        session.Now += TimeSpan.FromSeconds(shift);
        Energy.CatchUp(credit);
        Assert.Equal((energyAfter, needAfter), (GameData.readEnergy(), GameData.readEnergyNeedTime()));
        // Re-based on a leave instant that lies ahead of the clock, the count goes on from now; so does one that began ahead.
        Assert.Equal(Math.Min(rebased ? left : start, WallClock.Seconds), GameData.readStartCountTime());
        Assert.Equal(Math.Min(left, WallClock.Seconds), GameData.readLeaveTime());
    }

    [Fact]
    public void A_sale_counts_down_its_hours_on_the_wall_clock()
    {
        using var session = DataFixture.Session().Boot();
        var sale = SaleTiming.instance!;
        sale.allTime = 48;
        sale.StartCountTime();
        session.Now += TimeSpan.FromHours(10);
        Assert.Equal(38 * Hour, sale.GetTimeLeft(), 0.5f);
        session.Now += TimeSpan.FromHours(38);
        Assert.Equal(0, sale.GetTimeLeft());
        // A clock set back before the start: the start counts as now, and the sale runs its hours from there.
        session.Now -= TimeSpan.FromHours(50);
        Assert.Equal(48 * Hour, sale.GetTimeLeft(), 0.5f);
        session.Now += TimeSpan.FromHours(1);
        Assert.Equal(47 * Hour, sale.GetTimeLeft(), 0.5f);
    }

    [Fact]
    public void Counts_started_while_the_clock_ran_years_ahead_go_on_once_it_is_put_right()
    {
        using var session = DataFixture.Session().Boot();
        var sale = SaleTiming.instance!;
        var repairs = PlaneMaintainTiming.instance!;
        var right = session.Now;
        session.Now += TimeSpan.FromDays(3 * 365);
        GameData.setEnergy(10);
        Energy.Spend();
        sale.StartCountTime();
        repairs.passengerMaintainTiming[0].allTime = 810;
        repairs.StartPassengerCountTime(1);
        Energy.Leave();

        session.Now = right + TimeSpan.FromSeconds(30);
        Assert.Equal(1200, Energy.TimeLeft());
        Assert.Equal(810, repairs.GetPassengerTimeLeft(1));
        Assert.Equal(48 * Hour, sale.GetTimeLeft());
        session.Now += TimeSpan.FromSeconds(600);
        Assert.Equal(600, Energy.TimeLeft());
        Assert.Equal(210, repairs.GetPassengerTimeLeft(1));
        Assert.Equal(48 * Hour - 600, sale.GetTimeLeft());
        // Nothing of those days is left ahead of the clock to settle on a return of focus.
        Energy.CatchUp(creditCountedPoints: true);
        Assert.Equal((9, 1200), (GameData.readEnergy(), GameData.readEnergyNeedTime()));
        Assert.Equal(600, Energy.TimeLeft());
        Assert.True(GameData.readLeaveTime() <= WallClock.Seconds);
    }

    [Fact]
    public void A_running_repair_keeps_its_length_when_the_entry_scene_loads_again()
    {
        using var first = DataFixture.Session().Boot();
        var garage = PlaneMaintainTiming.instance!;
        // What the garage does when a repair starts: length, stored need, flag and count.
        garage.passengerMaintainTiming[2].allTime = 600;
        GameData.setPassengerMaintainNeedTime(3, 600);
        GameData.setIsPassengerPlaneMaintaining(3, true);
        garage.StartPassengerCountTime(3);
        garage.battleMaintainTiming[6].allTime = 90;
        GameData.setBattleMaintainNeedTime(7, 90);
        GameData.setIsBattlePlaneMaintaining(7, true);
        garage.StartBattleCountTime(7);

        using var second = first.Restart(TimeSpan.FromSeconds(100)).Boot();
        garage = PlaneMaintainTiming.instance!;
        Assert.Equal(500, garage.GetPassengerTimeLeft(3), 0.5f);
        Assert.Equal(0, garage.GetBattleTimeLeft(7));
        Assert.Equal(100, garage.battleMaintainTiming[6].timePassed, 0.5f);
        Assert.Equal(0, garage.GetPassengerTimeLeft(4)); // not under repair
        // A clock set back counts no repaired time.
        second.Now -= TimeSpan.FromHours(1);
        Assert.Equal((0f, 600f), (garage.GetPassengerPassedTime(3), garage.GetPassengerTimeLeft(3)));
    }
}
