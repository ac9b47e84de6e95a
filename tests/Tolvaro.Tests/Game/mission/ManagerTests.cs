/*
 * Tests GameManager's own rules: the length of a flight step, the price of a retry, pausing, and
 * the fall of a dropped crate. Most tests call the manager directly, after setting the energy, the
 * clock or the crate to known values. Time comes from two sources: Clock.Scale slows or stops the
 * flight, while WallClock counts the seconds in which energy is regained.
 */
using Tolvaro.Tests.Game.flight;

namespace Tolvaro.Tests.Game.mission;

public class ManagerTests
{
    /// <summary>
    /// A frame of 0.1 s is cut to 1/15 = 0.0667 s, one of 0.05 s passes unchanged, and a time scale
    /// of 0 gives no step at all.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1, 0.06666667f)]
    [InlineData(0.05f, 1, 0.05f)]
    [InlineData(0.1f, 0, 0)]
    public void The_flight_step_is_the_frame_time_capped_at_a_fifteenth_of_a_second(float frame, float scale, float step)
    {
        using var session = FlightFixture.Fly(line: 1);
        Clock.Scale = scale;
        session.Step();
        session.Stage.Step(frame);
        Assert.Equal(step, GameManager.deltaTime, 6);
    }

    /// <summary>
    /// A point takes 1200 seconds to regain. With 300 already counted, spending one adds 1200 - 300
    /// = 900; from a full meter the count starts anew, so the whole 1200 is added.
    /// </summary>
    [Theory]
    [InlineData(5, 300, false, 4, 900)]
    [InlineData(10, 0, false, 9, 1200)]
    [InlineData(3, 0, true, 9, 1200)] // unlimited energy fills the meter first
    public void A_retry_spends_one_energy_point(int energy, int counted, bool unlimited, int energyAfter, int needAdded)
    {
        using var session = FlightFixture.Fly(line: 1);
        GameData.setUnlimitedEnergy(unlimited);
        GameData.setEnergy(energy);
        // Starting from zero makes the value read afterwards exactly the amount that the retry
        // added.
        GameData.setEnergyNeedTime(0);
        GameData.setStartCountTime(WallClock.Seconds - counted);
        GameManager.instance!.Retry();
        Assert.Equal((energyAfter, needAdded), (GameData.currentEnergy, GameData.energyNeedTime));
        Assert.Equal(WallClock.Seconds, GameData.startCountTime);
        Assert.False(GameManager.gameOver);
    }

    [Fact]
    public void A_retry_without_energy_opens_the_energy_offer_and_changes_nothing()
    {
        using var session = FlightFixture.Fly(line: 1);
        var manager = GameManager.instance!;
        GameData.setEnergy(0);
        // The flight is ended first, so gameOver staying true shows that the refused retry did not
        // restart it.
        manager.Complete(3);
        manager.Retry();
        Assert.True(GameManager.gameOver);
        Assert.Equal(0, GameData.currentEnergy);
        Assert.True(manager.uiCtrl!.hintEnergyNotEnough);
    }

    [Fact]
    public void A_flight_that_ends_in_the_frame_of_a_pause_goes_on_to_its_result()
    {
        using var session = FlightFixture.Fly(line: 1);
        var manager = GameManager.instance!;
        session.Wait(1);
        manager.Pause();
        // No frame runs between the pause and the end. The end must win: time runs again and the
        // result window comes instead of the pause window.
        manager.Complete(1);
        Assert.True(session.WaitUntil(() => UIComplete.instance is { IsLive: true }, 5), "The result window never came.");
        Assert.False(UIPause.instance is { IsLive: true });
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Pause_stops_time_and_the_flight_clock_and_resume_starts_both()
    {
        using var session = FlightFixture.Fly(line: 1);
        var manager = GameManager.instance!;
        var time = manager.passengerTime!;
        session.Wait(1);
        manager.Pause();
        float counted = time.hasPassTime;
        session.Wait(1);
        Assert.True(manager.isPause);
        // A second of waiting leaves the flight clock exactly where it stood when the pause began.
        Assert.Equal((0f, counted), (Clock.Scale, time.hasPassTime));
        manager.Resume();
        session.Wait(1);
        Assert.False(manager.isPause);
        Assert.Equal(counted + 1, time.hasPassTime, 1);
    }

    [Fact]
    public void A_crate_dropped_at_800_metres_falls_for_16_seconds_carried_forward_at_the_drop_speed()
    {
        using var session = FlightFixture.Fly(line: 5);
        var goods = GameManager.instance!.goods!;
        goods.Object.SwitchWithChildren(true);
        goods.setPos(new(0, 800, 0));
        (goods.speedDirection, goods.originSpeed) = (new(0, 1), 100);
        session.Wait(15.9f);
        Assert.True(goods.Object.Active);
        // At 100 units per second the crate covers 1590 in 15.9 seconds; the direction (0, 1)
        // points along Z.
        Assert.InRange(goods.Object.Position.Z, 1585, 1595);
        // This takes the total to 16.1 seconds, just past the end of the fall, when the crate is
        // switched off.
        session.Wait(0.2f);
        Assert.False(goods.Object.Active);
    }
}
