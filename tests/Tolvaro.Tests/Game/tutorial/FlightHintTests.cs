using static Tolvaro.Tests.Game.tutorial.TutorialFixture;

namespace Tolvaro.Tests.Game.tutorial;

/// <summary>The hints of a first airliner flight: the game stops, a click goes on, and the throttle hint follows at once.</summary>
public sealed class FlightHintTests
{
    // The first airliner line of a new player flies to a goal, a mode without a hint of its own.
    const int FirstLine = 4;

    [Fact]
    public void The_entry_hint_stops_the_flight_and_its_click_brings_the_throttle_hint_which_a_second_click_ends()
    {
        using var session = Airliner(Passed(TurtorialType.PlaneShowNext, TurtorialType.PreviewStart), FirstLine);
        var hud = GameManager.instance!.uiCtrl!.uiplayPassenger!;
        Assert.Equal((true, (int)TurtorialType.HintEnterPassenger), (Tutorial.isInTurtorial, Tutorial.currentTurtorial));
        Assert.Equal(0, Clock.Scale);
        Assert.True(Tutorial.txtTouchToContinue!.IsLive);
        Assert.False(hud.speedBt!.Enabled || hud.joyControlBt!.Enabled || hud.gravityControlBt!.Enabled);
        Assert.DoesNotContain(hud.allBts, button => button.isAccepetInput);

        session.Click(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        Assert.Equal((true, (int)TurtorialType.HintSpeedBt), (Tutorial.isInTurtorial, Tutorial.currentTurtorial));
        Assert.Equal(1, session.Saved["haspassturtorial3"]);
        Assert.Equal(0, Clock.Scale);
        Assert.True(hud.speedBt.Enabled);
        Assert.False(Tutorial.txtTouchToContinue.IsLive);

        // The hand climbs the throttle lever while the game stands still.
        var hand = Tutorial.ojHand!;
        float low = hand.Position.Y;
        session.Wait(0.9f);
        Assert.True(hand.Position.Y > low + 0.1f, $"the hand stays at {hand.Position}");
        Assert.InRange(hand.Position.X * Screen.Width, hud.speedBt.Object.Get<Picture>().Area.X, hud.speedBt.Object.Get<Picture>().Area.Right);

        session.Click(Tip);
        Assert.False(Tutorial.isInTurtorial);
        Assert.Equal(1, Clock.Scale);
        Assert.True(hud.joyControlBt.Enabled && hud.gravityControlBt.Enabled);
        Assert.Contains(hud.allBts, button => button.isAccepetInput);
        Assert.Equal(1, session.Saved["haspassturtorial4"]);
    }

    [Fact]
    public void A_mode_hint_stands_in_for_the_entry_hint_and_the_fighter_take_off_hint_counts_five_showings()
    {
        // Line 1 lands at another airport: its hint replaces the entry hint, which waits for a later flight.
        using var session = Airliner(Passed(TurtorialType.PlaneShowNext, TurtorialType.PreviewStart), line: 1);
        Assert.Equal((int)TurtorialType.HintFlyingLand, Tutorial.currentTurtorial);
        session.Click(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        Assert.False(Tutorial.isInTurtorial);
        Assert.Equal((1, 0), ((int)session.Saved["haspassturtorial12"], (int)session.Saved["haspassturtorial3"]));

        GameData.setHasPassTurtorial(TurtorialType.HintBattlePlaneFlyUp, true);
        for (int take = 1; take <= 6; take++)
        {
            Tutorial.onHintBattlePlaneFlyUp();
            Assert.Equal(take <= 5, Tutorial.isInTurtorial);
            Tutorial.endTurtorial();
        }
        Assert.Equal(5, GameData.hasTutorialBattleFlyCount);
    }
}
