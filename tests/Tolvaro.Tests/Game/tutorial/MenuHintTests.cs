using Tolvaro.Tests.Game.Frontend;
using static Tolvaro.Tests.Game.tutorial.TutorialFixture;

namespace Tolvaro.Tests.Game.tutorial;

/// <summary>The hints of the entry scene: the hand on one button, the rest locked, and a way on whatever stands in the way.</summary>
public sealed class MenuHintTests
{
    [Fact]
    public void The_first_hint_points_at_the_task_button_locks_the_rest_and_is_passed_by_its_click()
    {
        using var game = new FrontEnd(Passed());
        game.ToHangar();
        var overlay = UIPlaneShow.instance!;
        Assert.True(Tutorial.isInTurtorial);
        Assert.Equal((int)TurtorialType.PlaneShowNext, Tutorial.currentTurtorial);
        Assert.True(overlay.task!.Object.Get<Picture>().Area.Contains(Tip), $"the hand points at {Tip}");
        Assert.Equal([overlay.task], Live(game));
        Assert.Equal(TurtorialManager.describes[0], Tutorial.txtDescribe!.Text);
        Assert.True(Tutorial.txtDescribe.IsLive);
        // The box lies over other panels: none of their words may show through it.
        var box = Tutorial.ojDescribeHolder!.Child("Panel")!.Get<Picture>().Texture!.Paint(Vector2.One);
        for (int y = box.Height / 4; y < box.Height * 3 / 4; y++)
            for (int x = box.Width / 4; x < box.Width * 3 / 4; x++) Assert.Equal(255, box.Pixels[(y * box.Width + x) * 4 + 3]);
        Assert.False(Tutorial.txtTouchToContinue!.IsLive);
        Assert.False(Tutorial.HandClips!["tutorial_click"]!.Time == 0 && !Tutorial.HandClips["tutorial_click"]!.Enabled);

        // A click elsewhere, and the back key, do nothing.
        game.TapHangar();
        game.Back();
        Assert.True(Tutorial.isInTurtorial);
        Assert.Equal(GameState.State.PlaneShow, GameState.state);

        game.Session.Click(Tip);
        Assert.False(Tutorial.isInTurtorial);
        Assert.Equal(1, game.Session.Saved["haspassturtorial1"]);
        Assert.False(Tutorial.ojHand!.Active);
        Assert.Equal(Loading.TaskPreviewLevelName, Loading.nextLevelName);
    }

    [Fact]
    public void A_question_that_came_first_keeps_its_buttons_and_the_hint_waits_for_the_next_visit()
    {
        // Low on energy, a new player is asked about reminders as the hangar opens, before the first hint would lock it.
        var profile = Passed();
        (profile["energy"], profile["hashintnotification"]) = (3, 0);
        using var game = new FrontEnd(profile);
        game.ToHangar();
        var question = UIHintStartNotification.instance!;
        Assert.Equal([question.yes!, question.no!], Live(game).OrderBy(button => button == question.no));
        Assert.False(Tutorial.isInTurtorial);

        // Its close brings the arrow hint, and the arrow the current fighter's, which points at the task button.
        game.Click(question.no);
        game.Session.Step(2);
        Assert.Null(UIHintStartNotification.instance);
        Assert.Equal((int)TurtorialType.HintToBattlePlane, Tutorial.currentTurtorial);
        Assert.Equal([UIPlaneShow.instance!.rightBt!], Live(game));
        game.Session.Click(Tip);
        Assert.True(game.Session.WaitUntil(() => Tutorial.currentTurtorial == (int)TurtorialType.HintCurrentBattlePlane, 10));
        Assert.Equal([UIPlaneShow.instance!.task!], Live(game));
        Assert.False(GameData.hasPassTurtorial[(int)TurtorialType.PlaneShowNext]);
    }

    [Fact]
    public void The_arrow_hint_with_the_fighter_already_on_show_steps_back_unpassed_and_leaves_the_hangar_its_buttons()
    {
        using var game = new FrontEnd();
        game.ToHangar();
        game.SwitchKind();
        GameData.setHasPassTurtorial(TurtorialType.HintToBattlePlane, false);
        // Back to the hangar from a window: the arrow it would point at is not on show.
        game.Manager.SetState(GameState.State.PlaneShow);
        game.Session.Step(2);
        Assert.False(Tutorial.isInTurtorial);
        Assert.False(GameData.hasPassTurtorial[(int)TurtorialType.HintToBattlePlane]);
        Assert.False(Tutorial.ojHand!.Active);
        var overlay = UIPlaneShow.instance!;
        Assert.Contains(overlay.leftBt!, Live(game));
        Assert.Contains(overlay.task!, Live(game));

        // Facing the airliner again, it is shown at the next entry.
        game.SwitchKind();
        game.Manager.SetState(GameState.State.PlaneShow);
        game.Session.Step();
        Assert.Equal((true, (int)TurtorialType.HintToBattlePlane), (Tutorial.isInTurtorial, Tutorial.currentTurtorial));
        Assert.True(overlay.rightBt!.Object.Get<Picture>().Area.Contains(Tip) || UIPlaneShow.instance!.rightBt!.Object.Get<Picture>().Area.Contains(Tip));
    }

    [Fact]
    public void The_daily_reward_hint_without_its_window_steps_back_and_leaves_the_hangar_its_buttons()
    {
        using var game = new FrontEnd(AllBut(TurtorialType.HintDailyReward));
        game.ToHangar();
        int live = Live(game).Count;
        Tutorial.onHintFirstDailyReward();
        Assert.Empty(Live(game));
        game.Session.Step();
        Assert.False(Tutorial.isInTurtorial);
        Assert.False(GameData.hasPassTurtorial[(int)TurtorialType.HintDailyReward]);
        Assert.Equal(live, Live(game).Count);
    }

    [Fact]
    public void The_daily_reward_hint_points_at_the_first_day_and_its_claim_passes_it()
    {
        var profile = AllBut(TurtorialType.HintDailyReward);
        profile["host.bonusdate"] = -1;
        using var game = new FrontEnd(profile);
        game.Click(UIHomePage.instance!.daily_reward);
        var window = UIDailyReward.instance!;
        Assert.Equal((true, (int)TurtorialType.HintDailyReward), (Tutorial.isInTurtorial, Tutorial.currentTurtorial));
        Assert.True(window.getBt[0]!.Object.Get<Picture>().Area.Contains(Tip), $"the hand points at {Tip}");
        Assert.False(Tutorial.ojDescribeHolder!.IsLive);
        Assert.Equal([window.getBt[0]!], Live(game));
        game.Session.Click(Tip);
        Assert.False(Tutorial.isInTurtorial);
        Assert.Equal(1, game.Session.Saved["haspassturtorial10"]);
    }
}
