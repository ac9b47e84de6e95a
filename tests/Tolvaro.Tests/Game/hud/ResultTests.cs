/*
 * Checks how a flight's ending is settled and shown, and where its window leads. A test flies,
 * sets experience or energy, calls End to get the UIComplete window, and follows its buttons to
 * the level-up window, a new flight or home. Money, experience, level and the count of endings
 * live in static state that outlasts a window, so tests note the figures first and compare them
 * afterwards, which shows that one ending is paid once. The last tests check the time and failure
 * texts without a flight.
 */
using Tolvaro.Tests.Game.flight;
using static Tolvaro.Tests.Game.hud.HudFixture;

namespace Tolvaro.Tests.Game.hud;

public class ResultTests
{
    /// <summary>
    /// Looked up on each read through currentPassengerTask, so it must be read after the flight has
    /// chosen its task.
    /// </summary>
    static PassengerTask Task => TaskData.passengerTask[TaskData.currentPassengerTask];

    [Fact]
    public void A_success_pays_once_and_raises_at_most_one_level_the_next_result_the_second()
    {
        using var session = Fly(line: 2);
        CountEndings();
        // Experience worth two levels of the table (100 to leave level 1, 200 to leave level 2) after this flight's 50.
        GameData.setExperence(260);
        // Noted before the ending, since End settles the pay.
        int money = GameData.readMoney(), gold = GameData.readGold(), successes = GameData.taskSuccessNum, endings = GameManager.endCount;
        var result = session.End(success: true);

        Assert.Equal("+" + Task.reward_cash, result.cash!.Text);
        Assert.Equal("EXP   +" + Task.reward_xp, result.exp!.Text);
        Assert.False(Seen(result.retry!.Object));
        Assert.True(Seen(result.success) && !Seen(result.fail));
        Assert.Equal(money + Task.reward_cash, GameData.readMoney());
        Assert.Equal((successes + 1, endings + 1), (GameData.taskSuccessNum, GameManager.endCount));
        // 260 and 50 make 310, less the 100 for level 1 leaves 210. That is enough for level 2's
        // 200 too, yet the level stops at 2, and one coin comes with it.
        Assert.Equal((2, 260 + 50 - 100, gold + 1), (GameData.player_level, GameData.exp, GameData.readGold()));
        Assert.True(result.isLevelUp);
        Assert.Equal(2, session.Saved[GameData.PLAYER_LEVEL]);

        // Complete leads to the level-up window, and its OK home with a full meter.
        session.Click(result.complete!);
        Assert.Null(UIComplete.instance);
        // The pattern fails while there is no window or its OK is not yet enabled, so this waits
        // for both.
        Assert.True(session.WaitUntil(() => UILevelUp.instance is { ok.Enabled: true }, 10));
        Assert.Equal(10, GameData.currentEnergy);
        session.Click(UILevelUp.instance!.ok!);
        session.Step(3);
        Assert.Equal(FlightFixture.Home, Tolvaro.Runtime.Scene.Current.Name);
    }

    [Theory]
    [InlineData(50, 2, 0)] // this flight's 50 reach level 1's 100 exactly: up, with nothing over
    [InlineData(49, 1, 99)]
    public void Experience_exactly_at_a_threshold_raises_the_level(int before, int level, int after)
    {
        using var session = Fly(line: 2);
        GameData.setExperence(before);
        var result = session.End(success: true);
        Assert.Equal((level, after, level > 1), (GameData.player_level, GameData.exp, result.isLevelUp));
        // A level that was not raised may have no saved entry, and then counts as 1.
        Assert.Equal((level, after), (session.Saved.GetValueOrDefault(GameData.PLAYER_LEVEL, 1), session.Saved[GameData.EXPERENCE]));
    }

    [Fact]
    public void The_back_key_is_the_level_up_windows_OK_once_OK_is_shown()
    {
        using var session = Fly(line: 2);
        // With this flight's 50 this makes 110, past the 100 that level 1 needs.
        GameData.setExperence(60);
        session.Click(session.End(success: true).complete!);
        var window = UILevelUp.instance;
        Assert.NotNull(window);
        // While the items come in, the key does nothing and is left for no one else.
        session.Press(Key.Back);
        // The same object as before, so the key has neither closed the window nor replaced it.
        Assert.Same(window, UILevelUp.instance);
        Assert.Equal(FlightFixture.Level, Tolvaro.Runtime.Scene.Current.Name);
        Assert.True(session.WaitUntil(() => window.ok!.Enabled, 10));
        session.Press(Key.Back);
        session.Step(3);
        Assert.Equal(FlightFixture.Home, Tolvaro.Runtime.Scene.Current.Name);
    }

    [Fact]
    public void A_second_level_waits_for_the_next_result_even_a_failure_and_retry_then_celebrates_it()
    {
        using var session = Fly(line: 2);
        // 310 and 50 less 100 leave 260, still above the 200 for level 2, so a second level is
        // owed after this ending.
        GameData.setExperence(310);
        session.End(success: true);
        Assert.Equal(2, GameData.player_level);
        session.Click(UIComplete.instance!.complete!);
        Assert.True(session.WaitUntil(() => UILevelUp.instance is { ok.Enabled: true }, 10));
        GameData.setPlayerLevel(2);

        // A second session starts from what the first one saved, which shows that the owed level
        // survives in the profile.
        using var again = Fly(line: 2, profile: session.Saved);
        var result = again.End(success: false);
        // The saved 260 suffices by itself, so even a failed flight raises the level.
        Assert.Equal(3, GameData.player_level);
        Assert.True(Seen(result.retry!.Object));
        again.Click(result.retry!);
        Assert.True(again.WaitUntil(() => UILevelUp.instance is { ok.Enabled: true }, 10));
        again.Click(UILevelUp.instance!.ok!);
        Assert.Null(UILevelUp.instance);
        // The level-up filled the meter to 10, and the retry that was waiting behind the window
        // then spent one.
        Assert.Equal(9, GameData.currentEnergy);
        Assert.False(GameManager.gameOver);
    }

    [Fact]
    public void A_result_shown_again_after_a_refused_energy_offer_shows_the_same_ending_unpaid()
    {
        using var session = Fly(line: 1);
        CountEndings();
        var first = session.End(success: false);
        // The figures after the first ending was settled; showing the window again must change
        // none of them.
        var settled = (GameData.player_level, GameData.exp, GameData.fly_time, GameManager.endCount, GameData.readMoney());
        // With no energy, retry raises the refill offer in place of a new flight.
        GameData.setEnergy(0);
        session.Click(first.retry!);
        session.Click(UIHintOnPlay.instance!.no!);
        var again = UIComplete.instance!;
        // Refusing the offer builds a new result window, so the old reference is of use only for
        // comparing texts.
        Assert.NotSame(first, again);
        // Waits until the new window has finished showing before its texts are compared.
        Assert.True(session.WaitUntil(() => again.hasShow, 5));
        Assert.Equal(settled, (GameData.player_level, GameData.exp, GameData.fly_time, GameManager.endCount, GameData.readMoney()));
        Assert.Equal(first.failReason!.Text, again.failReason!.Text);
        Assert.Equal(first.time!.Text, again.time!.Text);

        // A retry bought later is a new flight, whose ending is settled in its turn.
        GameData.setEnergy(5);
        session.Click(again.retry!);
        Assert.Null(UIComplete.instance);
        session.End(success: false);
        // The new flight adds exactly one ending to the count, so the guard against paying twice
        // was lifted by the retry.
        Assert.Equal(settled.endCount + 1, GameManager.endCount);
    }

    [Fact]
    public void A_late_call_for_the_result_does_not_bring_it_back_over_the_level_up_window()
    {
        using var session = Fly(line: 2);
        GameData.setExperence(60);
        var result = session.End(success: true);
        // Read after the ending has been paid, so an unchanged sum below means that the late call
        // paid nothing more.
        int money = GameData.readMoney();
        session.Click(result.complete!);
        Assert.NotNull(UILevelUp.instance);
        GameManager.instance!.uiComplete();
        session.Step();
        Assert.Null(UIComplete.instance);
        Assert.NotNull(UILevelUp.instance);
        Assert.Equal((money, 2), (GameData.readMoney(), GameData.player_level));
    }

    [Fact]
    public void The_next_flight_in_the_same_run_of_the_game_is_paid_in_its_turn()
    {
        using var session = Fly(line: 2);
        session.End(success: true);
        int money = GameData.readMoney();
        // Opens the level again inside the same session, so static state carries over from the
        // first flight and must not block the second payment.
        session.Open(FlightFixture.Level);
        session.End(success: true);
        Assert.Equal(money + Task.reward_cash, GameData.readMoney());
    }

    [Theory]
    [InlineData(1, "Distance  ")]
    [InlineData(2, "Task  0 / 3")]
    [InlineData(6, "")]
    public void A_failed_flights_second_figure_is_its_distance_its_count_or_nothing(int line, string figure)
    {
        using var session = Fly(line: line);
        var result = session.End(success: false);
        Assert.StartsWith(figure, result.hitrate!.Text, StringComparison.Ordinal);
        if (figure.Length == 0) Assert.Empty(result.hitrate.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Complete_stands_in_the_middle_alone_and_beside_retry_when_retry_is_offered(bool success)
    {
        using var session = Fly(line: 2);
        var result = session.End(success);
        var complete = result.complete!.Object.Get<Picture>().Area;
        float middle = Screen.Size.X / 2;
        if (success) Assert.Equal(middle, complete.Centre.X, 1f);
        else
        {
            var retry = result.retry!.Object.Get<Picture>().Area;
            // Neither button may reach across the middle: retry ends left of it and complete
            // begins right of it.
            Assert.True(retry.Right < middle && complete.X > middle, $"retry {retry}, complete {complete}");
            Assert.Equal(retry.Y, complete.Y, 0.5f);
        }
    }

    [Fact]
    public void Complete_goes_home_when_no_rating_prompt_can_be_shown()
    {
        using var session = Fly(line: 1);
        var result = session.End(success: false);
        session.Click(result.complete!);
        session.Step(3);
        Assert.Equal(FlightFixture.Home, Tolvaro.Runtime.Scene.Current.Name);
    }

    /// <summary>
    /// Fractions are cut, not rounded: 125.678 seconds are 2 minutes, 5 seconds and 67 hundredths,
    /// and 3599.999 stays at 59:59:99 without turning over into the hour.
    /// </summary>
    [Theory]
    [InlineData(125.678f, "02:05:67")]
    [InlineData(0, "00:00:00")]
    [InlineData(3599.999f, "59:59:99")]
    public void The_flight_time_reads_minutes_seconds_and_hundredths(float seconds, string text) =>
        Assert.Equal(text, UIComplete.TimeText(seconds));

    /// <summary>
    /// The reason picks the first line and the mode the second. LackOil speaks of fuel, while both
    /// PlaneDestroy and NULL read as a crash; the two landing modes name the airport, and the
    /// rescue and goods modes give the count.
    /// </summary>
    [Theory]
    [InlineData(GameManager.FailReason.LackOil, PlayingMethod.Method.PassengerFlyingLand, "Aircraft fuel shortage!\nFailed to reach target airport!")]
    [InlineData(GameManager.FailReason.LackOil, PlayingMethod.Method.PassengerSavePerson, "Aircraft fuel shortage!\nTask:1/3")]
    [InlineData(GameManager.FailReason.PlaneDestroy, PlayingMethod.Method.PassengerForceLanding, "Airplane Crashed!\nFailed to reach target airport!")]
    [InlineData(GameManager.FailReason.NULL, PlayingMethod.Method.PassengerTransportGoods, "Airplane Crashed!\nTask:1/3")]
    public void A_failure_says_why(GameManager.FailReason reason, PlayingMethod.Method mode, string text)
    {
        (GoalController.hasGotGoalNum, GoalController.goalNum) = (1, 3);
        // The count comes from GoalController's static fields, not from the arguments, so they are
        // set to 1 of 3 beforehand.
        Assert.Equal(text, UIComplete.AirlinerFailText(reason, mode));
    }
}
