/*
 * Drives the task card through real clicks and key presses, from choosing a tile on the board to
 * closing the card or starting play. Open loads a veteran profile with the values a test
 * overrides, Choose opens the card of one tile, and Stored reads back what play saved. Play runs
 * checks for energy and for the wear of the plane, each of which can put a window in the way, and
 * the tests follow GameState to see whether the flight was allowed. Cards, windows and GameState
 * are static, so they are read after the session has opened.
 */
using System.Globalization;
using Tolvaro.Tests.Game.taskselect;

namespace Tolvaro.Tests.Game.offroad;

/// <summary>The current task card, opened from the board beside the hangar: what it shows, how it closes and what play checks and pays.</summary>
public sealed class CurrentTaskCardTests
{
    static Session Open(params (string Key, object Value)[] more)
    {
        var session = new Session(new() { Profile = TaskPreviewFixture.Veteran(6, more) }).Open(OffroadScenes.TaskCard);
        session.Step(2);
        return session;
    }

    /// <summary>
    /// The board may sit under any root object, so the roots are searched in turn; First throws if
    /// none of them holds one.
    /// </summary>
    static UITaskBoard Board(Session session) => session.Stage.Scene.Objects.Select(root => root.Find<UITaskBoard>()).First(board => board != null)!;

    static UICurrentTask Choose(Session session, int tile)
    {
        session.Click(Board(session).tiles[tile]!);
        session.Step();
        var card = UICurrentTask.instance!;
        Assert.True(card.Object.IsLive, "The card did not open.");
        Assert.Equal(GameState.State.CurrentTask, GameState.state);
        return card;
    }

    /// <summary>
    /// A key that was not saved reads as an empty string, and numbers and strings compare alike
    /// because both are turned into text.
    /// </summary>
    static string Stored(Session session, string key) => Convert.ToString(session.Saved.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Positions are written on an 800 by 480 layout and scaled to the real screen, so (400, 240)
    /// is the middle at any size.
    /// </summary>
    static Vector2 At(float x, float y) => new(x / 800 * Screen.Width, y / 480 * Screen.Height);

    [Theory]
    [InlineData(new[] { 6, 11 }, "Munich -> Mauritius")]
    [InlineData(new[] { 1, 2, 3 }, "Madrid -> Beijing -> Dubai")]
    [InlineData(new[] { 1, 2, 3, 4 }, "Madrid -> Beijing")]
    [InlineData(new[] { 5 }, "Seychelles")]
    [InlineData(new int[0], "")]
    public void The_route_names_the_first_two_airports_and_a_third_only_of_three(int[] airports, string route) =>
        Assert.Equal(route, UICurrentTask.Route(airports));

    [Fact]
    public void The_card_shows_the_task_of_its_kind_and_freezes_what_is_under_it_until_it_closes()
    {
        using var session = Open();
        var card = Choose(session, 0);
        var task = TaskData.passengerTask[0];
        Assert.Equal((UICurrentTask.Route(task.airports), $"{task.distance / 1000}Km", $"{task.require_oil}L"), (card.title!.Text, card.distance!.Text, card.minOilOrSpeed!.Text));
        Assert.Equal((true, false), (card.passengerTask!.Active, card.battleTask!.Active));
        // The four scales of a tile add up to 0 while the card is open and to 4 once it has
        // closed, so one sum covers the four sides.
        Assert.All(Board(session).tiles, tile => Assert.Equal(0, tile!.leftScale + tile.rightScale + tile.topScale + tile.bottomScale));
        Assert.All(UIPlanShowPublic.instance!.allBts, button => Assert.False(button.isAccepetInput));

        // A tap on the card leaves it open; a tap beside it closes it, and everything comes back.
        session.Click(At(300, 240));
        Assert.True(card.Object.IsLive);
        session.Click(At(760, 240));
        session.Step();
        Assert.False(card.Object.IsLive);
        Assert.Equal(GameState.State.SelectTask, GameState.state);
        Assert.All(Board(session).tiles, tile => Assert.Equal(4, tile!.leftScale + tile.rightScale + tile.topScale + tile.bottomScale));
        Assert.All(UIPlanShowPublic.instance!.allBts, button => Assert.True(button.isAccepetInput));

        card = Choose(session, 3);
        // Tile 3 leads to the second battle task, whereas tile 0 above led to the first passenger
        // task; the card has to swap its panel to match.
        var fighter = TaskData.battleTask[1];
        Assert.Equal((UICurrentTask.TrainingTitle, fighter.maxTime.ToString(CultureInfo.InvariantCulture) + "S"), (card.title!.Text, card.timeLimit!.Text));
        Assert.Equal((false, true), (card.passengerTask!.Active, card.battleTask!.Active));
        Assert.Empty(session.Errors);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_back_key_closes_the_card_unless_a_lesson_is_showing(bool inLesson, bool staysOpen)
    {
        using var session = Open();
        var card = Choose(session, 0);
        PlatformLinks.isInTurtorial = () => inLesson;
        try
        {
            session.Press(Key.Back);
            Assert.Equal(staysOpen, card.Object.IsLive);
        }
        finally
        {
            // The hook is static and would outlive the session, so it is cleared even when the
            // assertion fails; otherwise later tests would seem to be inside a lesson.
            PlatformLinks.isInTurtorial = null;
        }
    }

    [Theory]
    [InlineData(0, "4.level1")]
    [InlineData(1, "3.level2")]
    public void Play_pays_a_point_of_energy_and_of_wear_and_opens_the_task_choice(int tile, string _)
    {
        using var session = Open(("energy", 10), ("fly_times", 4), ("passengerPlane1Durability", 20), ("battlePlane1Durability", 30));
        var card = Choose(session, tile);
        // The clock is stored in whole seconds, and the press may cross into the next one, hence
        // the range of now to now + 1 below.
        long now = session.Now.Ticks / TimeSpan.TicksPerSecond;
        session.Click(card.play!);
        Assert.Equal((GameState.State.Play, GameState.State.CurrentTask), (GameState.state, GameState.preState));
        // One press takes energy from 10 to 9, sets the refill countdown to 1200 and raises the
        // flight count from 4 to 5.
        Assert.Equal(("9", "1200", "5"), (Stored(session, "energy"), Stored(session, "energyneedtime"), Stored(session, "fly_times")));
        Assert.InRange(long.Parse(Stored(session, "startcounttime"), CultureInfo.InvariantCulture), now, now + 1);
        // Only the plane of the task's kind wears: tile 0 takes the passenger plane from 20 to 19
        // and leaves the fighter at 30, while tile 1 takes the fighter to 29.
        Assert.Equal(tile == 0 ? ("19", "30") : ("20", "29"), (Stored(session, "passengerPlane1Durability"), Stored(session, "battlePlane1Durability")));
        Assert.Equal("", Stored(session, GameData.TODAY_BATTLE_TASK_NUMBER));
        Assert.True(session.WaitUntil(() => session.Stage.Scene.Name == Loading.TaskPreviewLevelName, 3));
    }

    [Fact]
    public void Without_energy_play_opens_the_energy_window_and_goes_on_by_itself_once_energy_is_there()
    {
        // The countdown starts at the session's own start time, so almost none of the 12000
        // seconds pass during the test and energy stays at 0 until it is set by hand.
        using var session = Open(("energy", 0), ("energyneedtime", 12_000), ("startcounttime", (new SessionOptions().Start.Ticks / TimeSpan.TicksPerSecond).ToString(CultureInfo.InvariantCulture)));
        var card = Choose(session, 0);
        session.Click(card.play!);
        Assert.True(UIEnergy.instance.Exists());
        session.Step(30);
        // stateDetect stays true while the window is up, which means the card keeps repeating its
        // checks and can go on without a press.
        Assert.True(card.stateDetect);
        Assert.Equal(GameState.State.CurrentTask, GameState.state);

        // A point arrives while the window is up: the card goes on without a second press.
        GameData.setEnergy(1);
        session.Step(3);
        Assert.Equal(GameState.State.Play, GameState.state);
        // The point that arrived has been spent by the start itself, so reading 0 shows that the
        // delayed start pays like a direct one.
        Assert.Equal("0", Stored(session, "energy"));
    }

    [Fact]
    public void Closing_the_window_that_a_check_opened_stops_the_checks_until_play_is_pressed_again()
    {
        using var session = Open(("energy", 0), ("energyneedtime", 12_000), ("startcounttime", (new SessionOptions().Start.Ticks / TimeSpan.TicksPerSecond).ToString(CultureInfo.InvariantCulture)));
        var card = Choose(session, 0);
        session.Click(card.play!);
        session.Click(UISettingPublic.instance!.close_!);
        // Ten steps give a card that was still checking time to open the window again, which is
        // what the next assertion rules out.
        session.Step(10);
        Assert.False(UIEnergy.instance.Exists(), "The energy window came back by itself.");
        Assert.False(card.stateDetect);
        Assert.True(card.Object.IsLive);
        Assert.NotNull(UIPlanShowPublic.instance);
        session.Click(card.play!);
        Assert.True(UIEnergy.instance.Exists());
    }

    [Theory]
    [InlineData(0, "passengerPlane1Durability")]
    [InlineData(1, "battlePlane1Durability")]
    public void A_worn_out_plane_of_the_tasks_kind_asks_for_repair_once_and_play_stays_in_the_hangar(int tile, string key)
    {
        // Only the plane used by the chosen tile is worn out, so the question shows that the check
        // looks at the plane of the task's kind.
        using var session = Open((key, 0));
        var card = Choose(session, tile);
        session.Click(card.play!);
        Assert.True(UIHintOnTask.instance.Exists());
        Assert.False(card.planeOK);
        session.Step(10);
        Assert.Equal(GameState.State.CurrentTask, GameState.state);

        // Declined, the question does not come back by itself.
        session.Click(UIHintOnTask.instance!.no!);
        session.Step(10);
        Assert.False(UIHintOnTask.instance.Exists());
        Assert.NotEqual(GameState.State.Play, GameState.state);
        Assert.Empty(session.Errors);
    }
}
