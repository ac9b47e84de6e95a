namespace Tolvaro.Tests.Game.Frontend;

/// <summary>A player who clicks, drags and presses back anywhere never breaks the entry scene nor strands it without a way on.</summary>
public sealed class WanderTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_clicks_drags_and_back_presses_leave_a_usable_screen(int seed)
    {
        using var game = new FrontEnd(new Dictionary<string, object> { ["energy"] = 3 });
        var random = new Random(seed);
        Vector2 Anywhere() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
        bool sawHangar = false;
        for (int move = 0; move < 400; move++)
        {
            // Quitting would end the wander: the question is answered with the back key.
            if (UIExit.instance.Exists())
            {
                game.Back();
                continue;
            }
            switch (random.Next(10))
            {
                case 0: game.Back(); break;
                case 1 or 2: game.Session.Drag(Anywhere(), Anywhere(), frames: random.Next(2, 20)); break;
                default: game.Session.Click(Anywhere()); break;
            }
            // The task choice is where the hangar leads; the wander goes on from the hangar as a return would.
            if (Scene.Current.Name != FrontEnd.Scene)
            {
                GameState.preState = GameState.State.PlaneShow;
                game.Session.Open(FrontEnd.Scene);
            }
            bool home = GameState.state == GameState.State.HomePage && UIHomePage.instance.Exists();
            bool hangar = GameState.state == GameState.State.PlaneShow && UIPlaneShow.instance.Exists();
            bool garage = GameState.state == GameState.State.MyPlane && UIMyPlane.instance.Exists();
            // Or a window over them, each with its own way out.
            bool window = UISetting.instance.Exists() || UIEnergy.instance.Exists() || UIPersonalInfo.instance.Exists() || UISale.instance.Exists()
                || UIDailyReward.instance.Exists() || UIRewrdPopWindow.instance.Exists() || UIHintOnTask.instance.Exists() || UIHintStartNotification.instance.Exists()
                || GameState.state == GameState.State.Shop && UIShop.instance.Exists();
            Assert.True(home || hangar || garage || window, $"After move {move} the state is {GameState.state} with no screen of it.");
            sawHangar |= hangar;
        }
        Assert.True(sawHangar);
        Assert.All(game.Session.Errors, error => Assert.Contains("There is no scene", error, StringComparison.Ordinal));
    }
}
