/*
 * Calls four static calculations directly with values on and around their boundaries, without
 * starting a session.
 */
namespace Tolvaro.Tests.Game.Frontend.Windows;

/// <summary>The counted rules of the windows: the refill's price, the repair's price, the sale reminder's delay, the flight time.</summary>
public sealed class PriceRuleTests
{
    /// <summary>
    /// A started ten minutes counts in full: 1200 s is exactly two, 1200.5 s begins a third. At 10
    /// points the price is 0 although 3000 s are passed.
    /// </summary>
    [Theory]
    [InlineData(5, 1200.0f, 2)]
    [InlineData(5, 1200.5f, 3)]
    [InlineData(5, 601f, 2)]
    [InlineData(5, 600f, 1)]
    [InlineData(9, 59f, 1)]
    [InlineData(5, 0f, 0)]
    [InlineData(10, 3000f, 0)]
    public void A_refill_costs_a_gold_per_started_ten_minutes_and_nothing_when_full(int energy, float timeLeft, int price) =>
        Assert.Equal(price, UIEnergy.RefillPrice(energy, timeLeft));

    /// <summary>
    /// The whole three minutes plus one: 300 s holds one, so 2; 179 s holds none, so 1. Zero
    /// seconds cost nothing.
    /// </summary>
    [Theory]
    [InlineData(300f, 2)]
    [InlineData(179f, 1)]
    [InlineData(180f, 2)]
    [InlineData(0f, 0)]
    public void A_repair_costs_a_gold_per_whole_three_minutes_and_one_for_any(float seconds, int price) =>
        Assert.Equal(price, UIHintOnTask.Cost(seconds));

    /// <summary>
    /// Seven hours left gives one hour, 3,600,000 ms; five hours left gives all five.
    /// </summary>
    [Theory]
    [InlineData(6 * 3600_000L, null)]
    [InlineData(5 * 3600_000L, 18_000_000L)]
    [InlineData(7 * 3600_000L, 3_600_000L)]
    [InlineData(0L, null)]
    public void The_sale_reminder_comes_six_hours_before_the_end_or_at_it(long leftMs, long? delay) =>
        Assert.Equal(delay, NotificationSchedule.SaleDelay(leftMs));

    [Theory]
    [InlineData(3725f, "1h 2min 5sec")]
    [InlineData(59.9f, "0h 0min 59sec")]
    [InlineData(36000f, "10h 0min 0sec")]
    public void Flight_time_is_written_plainly(float seconds, string text) => Assert.Equal(text, UIPersonalInfo.FlightTime(seconds));
}
