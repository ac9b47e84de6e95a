/*
 * Opens the daily missions window on a prepared profile and checks its rows, the claims and the
 * first draw of missions. Open starts a session from a dictionary of saved values, and Progress
 * and Covered reduce the window's three rows to arrays that can be compared at once. Claims are
 * made by clicking and are then checked in three places: the currency, the saved flag and the
 * covers, which also have to survive a restart.
 */
using System.Globalization;

namespace Tolvaro.Tests.Game.offroad;

/// <summary>Today's missions as the window shows them from the profile, and claiming what they pay.</summary>
public sealed class DailyMissionsTests
{
    /// <summary>Three missions: one past its target and claimable, one paying gold and reached, one short of its target.</summary>
    static Dictionary<string, object> Day => new()
    {
        ["money"] = 1000,
        ["gold"] = 10,
        ["dailytask1id"] = 1,
        ["dailytask1data"] = 5,
        ["todaysuccess"] = 7,
        ["dailytask2id"] = 12,
        ["dailytask2data"] = 150,
        ["todaypassengerdis"] = 150,
        ["dailytask3id"] = 8,
        ["dailytask3data"] = 4,
        ["todaybattlenum"] = 2,
    };

    static Session Open(Dictionary<string, object> profile) => new Session(new() { Profile = profile }).Open(OffroadScenes.Missions);

    static string[] Progress(UIDailyTask window) => [.. window.proccess.Select(label => label!.Text)];

    static bool[] Covered(UIDailyTask window) => [.. window.disableBt.Select(cover => cover!.Active)];

    [Fact]
    public void The_rows_show_progress_capped_at_the_target_the_reward_and_which_can_be_claimed()
    {
        using var session = Open(Day);
        var window = UIDailyTask.instance!;
        Assert.Equal(new[] { "Complete flights", "Fly long hauls (km)", "Fly fighter missions" }, window.description.Select(label => label!.Text));
        // Progress is cut at the target, so 7 flights out of 5 read 5/5, while 2 fighter missions
        // out of 4 are shown as they are.
        Assert.Equal(new[] { "5/5", "150/150", "2/4" }, Progress(window));
        // A cover marks a row that cannot be claimed, so it is the opposite of the button's
        // Enabled state checked next.
        Assert.Equal(new[] { false, false, true }, Covered(window));
        Assert.Equal(new[] { true, true, false }, window.getReward.Select(button => button!.Enabled));
        Assert.Equal(new[] { "300", "4", "300" }, window.rewardValue.Select(label => label!.Text));
        Assert.Equal(new[] { window.money, window.gold, window.money }, window.moneyOrGold.Select(icon => icon!.Texture));
        Assert.Equal(("1000", "10"), (window.moneyValue!.Text, window.goldValue!.Text));
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void A_claim_pays_its_currency_once_and_the_row_stays_covered()
    {
        using var session = Open(Day);
        var window = UIDailyTask.instance!;
        session.Click(window.getReward[0]!);
        Assert.Equal((1300, 10), (GameData.readMoney(), GameData.readGold()));
        // The saved flag, and not the progress, is what tells a claimed row from a claimable one,
        // since the progress still meets the target after the claim.
        Assert.Equal(1, session.Saved["isgetdailytask1reward"]);
        Assert.Equal("1300", window.moneyValue!.Text);

        // A second press finds the button asleep; the gold row pays gold and leaves the money alone.
        session.Click(window.getReward[0]!);
        session.Click(window.getReward[1]!);
        // The second press on row one adds nothing, so money stays at 1000 + 300 = 1300, and row
        // two brings gold from 10 to 14.
        Assert.Equal((1300, 14), (GameData.readMoney(), GameData.readGold()));
        // The third row is covered because it is short of its target, the first two because they
        // have been claimed.
        Assert.Equal(new[] { true, true, true }, Covered(window));

        // Shown again, and after a restart, the claimed rows are still covered.
        window.Show();
        Assert.Equal(new[] { true, true, true }, Covered(window));
        // The restarted session carries the saved profile over but builds a new window, so the
        // instance has to be fetched again instead of using the old variable.
        using var later = session.Restart();
        later.Open(OffroadScenes.Missions);
        Assert.Equal(new[] { true, true, true }, Covered(UIDailyTask.instance!));
        Assert.Equal(14, GameData.readGold());
    }

    [Fact]
    public void A_profile_without_missions_draws_and_stores_the_first_days_and_escape_leaves_for_the_hangar()
    {
        using var session = Open(new Dictionary<string, object>());
        int[] ids = [.. Enumerable.Range(1, 3).Select(k => Convert.ToInt32(session.Saved[$"dailytask{k}id"], CultureInfo.InvariantCulture))];
        // On an empty profile the first mission is fixed at id 10; the other two are only required
        // to differ from it and from each other within 1 to 17.
        Assert.Equal(10, ids[0]);
        Assert.Equal(3, ids.Distinct().Count());
        Assert.All(ids, id => Assert.InRange(id, 1, 17));
        Assert.Equal("Top up your energy", UIDailyTask.instance!.description[0]!.Text);
        // The target may be 1 or 2, so the pattern accepts both, but progress has to start at 0.
        Assert.Matches("^0/[12]$", UIDailyTask.instance!.proccess[0]!.Text);

        session.Press(Key.Back);
        session.Step(3);
        Assert.Equal(Loading.PlaneShowLevelName, session.Stage.Scene.Name);
    }
}
