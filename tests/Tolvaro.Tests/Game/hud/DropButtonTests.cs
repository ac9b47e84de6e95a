/*
 * A goal is entered by calling the airliner's contact handler directly, and the button that this
 * brings up is then pressed, left alone or carried through a change of view. The number of goals
 * scored is kept in static state, which the tests read to tell one press from two. View 4 is the
 * special case: there the button has a backdrop and slides away instead of vanishing at once.
 */
using static Tolvaro.Tests.Game.hud.HudFixture;

namespace Tolvaro.Tests.Game.hud;

public class DropButtonTests
{
    [Theory]
    [InlineData(3, UIarriveGoalBtCtrl.SavePersonPicture)]
    [InlineData(5, UIarriveGoalBtCtrl.DropPicture)]
    public void The_button_shows_help_for_survivors_and_drop_for_goods(int line, string picture)
    {
        using var session = Fly(line);
        Enter(session);
        var button = Hud.arriveGoal!.arriveGoal!;
        Assert.True(Seen(button.Object));
        // The check is by reference, so it relies on loading the same path twice giving the same
        // texture object.
        Assert.Same(Assets.Load<Texture>(picture), button.Object.Get<Picture>().Texture);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Each_goal_scores_once_however_often_the_button_is_pressed(int view)
    {
        using var session = Fly(line: 3);
        SetView(session, view);
        var drop = Hud.arriveGoal!;
        Enter(session);
        Assert.Equal(view == 4, Seen(drop.bottom));
        session.Wait(0.5f); // the cockpit's panel drops into view
        drop.moveSpeed = 0.2f; // and leaves slowly enough to be pressed on its way
        session.Click(drop.arriveGoal!);
        Assert.Equal(1, GoalController.hasGotGoalNum);
        // The press clears this flag at once, even though the cockpit's panel is still on screen.
        Assert.False(Hud.canArriveGoalBtShow);
        if (view == 4)
        {
            // Still in sight while it slides away, and pressed again: the goal is not scored twice.
            Assert.True(drop.startBack && Seen(drop.arriveGoal!.Object));
            session.Click(drop.arriveGoal);
            Assert.True(session.WaitUntil(() => !drop.startBack, 5));
        }
        // Outside the cockpit nothing has been waited for, so the button must be gone right after
        // the press.
        Assert.False(Seen(drop.arriveGoal!.Object));
        Assert.False(Seen(drop.bottom));
        Assert.Equal(1, GoalController.hasGotGoalNum);
    }

    [Fact]
    public void Leaving_the_goal_before_pressing_takes_the_button_away_and_scores_nothing()
    {
        using var session = Fly(line: 3);
        SetView(session, 4);
        var drop = Hud.arriveGoal!;
        var goal = Enter(session);
        session.Wait(0.5f);
        drop.moveSpeed = 0.2f;
        PassengerPlaneBodyCollider.instance!.OnContactEnd(goal);
        session.Step();
        // The button is pressed during its retreat, after contact has ended, and the count must
        // still be 0 afterwards.
        session.Click(drop.arriveGoal!);
        Assert.True(session.WaitUntil(() => !drop.startBack, 5));
        Assert.False(Seen(drop.arriveGoal!.Object));
        Assert.Equal(0, GoalController.hasGotGoalNum);
    }

    [Fact]
    public void The_button_follows_a_change_of_view_and_the_backdrop_shows_only_in_the_cockpit()
    {
        using var session = Fly(line: 3);
        var drop = Hud.arriveGoal!;
        Enter(session);
        Assert.False(Seen(drop.bottom));
        SetView(session, 4);
        Assert.True(Seen(drop.arriveGoal!.Object));
        // The cockpit position is compared in local coordinates, the one for the other view
        // further down in world coordinates.
        Assert.Equal(drop.btShowPosInForthVision, drop.arriveGoal!.Object.LocalPosition);
        Assert.True(Seen(drop.bottom));
        session.Click(Hud.changeVisionBt!);
        Assert.True(Seen(drop.arriveGoal.Object));
        Assert.False(Seen(drop.bottom));
        Assert.Equal(drop.btShowPosInSecondVision, drop.arriveGoal.Object.Position);
    }

    /// <summary>The airliner's body enters the first goal's volume, as the contact would have it.</summary>
    static SceneObject Enter(Session session)
    {
        // The goal is returned so that a caller can end the same contact later. The step lets the
        // HUD react before anything is checked.
        var goal = GoalController.goals![0]!;
        PassengerPlaneBodyCollider.instance!.OnContactBegin(goal);
        session.Step();
        return goal;
    }

    /// <summary>
    /// Clicks until the camera reports the wanted view, and not at all if it is there already. The
    /// view must be one that the button cycles through, as the loop has no other end.
    /// </summary>
    static void SetView(Session session, int view)
    {
        while (Chase.switchVision != view) session.Click(Hud.changeVisionBt!);
    }
}
