/*
 * Opens one window per case in a run without a host, by clicking its button, then presses the back
 * key and checks that the window is gone and no error was logged. The window's name picks the
 * profile, the button and the getter that finds the window. The sale starts from the home page,
 * the other names from the hangar.
 */
namespace Tolvaro.Tests.Game.Frontend.Windows;

/// <summary>Run as a debug build runs, without the host: every window still opens and closes, and nothing is logged as an error.</summary>
public sealed class NoHostTests
{
    /// <summary>
    /// "repair" has no arm of its own in the test's switch and takes the default one, so a name
    /// added here without an arm would press the task button and look for the repair question.
    /// </summary>
    public static TheoryData<string> Windows => ["energy", "settings", "profile", "gold", "money", "sale", "repair"];

    [Theory, MemberData(nameof(Windows))]
    public void Every_window_opens_and_the_back_key_closes_it(string window)
    {
        var profile = new Dictionary<string, object> { ["hashintnotification"] = 1 };
        if (window == "repair") profile["battlePlane1Durability"] = 0;
        if (window == "sale") profile["habuysale"] = 0;
        using var game = new FrontEnd(new SessionOptions { WithHost = false, Profile = profile });
        // Kept as a function because the static instance is read twice: after the click it must
        // give a live window, after the back key none.
        Func<Component?> open;
        if (window == "sale")
        {
            game.Click(UIHomePage.instance!.sale);
            open = () => UISale.instance;
        }
        else
        {
            game.ToHangar();
            var bar = UIPlanShowPublic.instance!;
            (Button? button, open) = window switch
            {
                "energy" => (bar.energy, () => UIEnergy.instance),
                "settings" => (bar.setting, () => UISetting.instance),
                "profile" => (bar.personalInfo, () => UIPersonalInfo.instance),
                "gold" => (bar.gold, () => UICoin.instance),
                "money" => (bar.money, (Func<Component?>)(() => UIMoney.instance)),
                _ => (UIPlaneShow.instance!.task, () => UIHintOnTask.instance),
            };
            game.Click(button);
        }
        Assert.True(open() is { } shown && shown.Object.IsLive, $"The {window} window is not on show.");
        // Without a host no video is offered anywhere.
        Assert.All(game.Controller.Object.AllInTree<Button>().Where(button => button.Object.Name.Contains("ideo", StringComparison.Ordinal)),
            button => Assert.False(button.Object.IsLive, button.Object.Name));

        game.Back();
        game.Session.Step(2);
        Assert.False(open().Exists(), $"The back key left the {window} window up.");
        // The repair question's answer is the garage, once it is in the game.
        if (window == "repair" && UIPlanShowController.CanOpen(UIPlanShowController.GaragePath)) Assert.Equal(GameState.State.MyPlane, GameState.state);
        else Assert.True(UIPlaneShow.instance is { isShow: true } || UIHomePage.instance.Exists());
        Assert.Empty(game.Session.Errors);
    }
}
