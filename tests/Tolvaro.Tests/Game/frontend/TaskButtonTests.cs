namespace Tolvaro.Tests.Game.Frontend;

/// <summary>The hangar's task button: the checks of energy and of both planes before the task choice loads.</summary>
public sealed class TaskButtonTests
{
    static readonly long Start = new DateTime(2030, 6, 1, 12, 0, 0).Ticks / TimeSpan.TicksPerSecond;

    static string Seconds(long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static void PressTask(FrontEnd game)
    {
        Loading.nextLevelName = "";
        game.ToHangar();
        game.Click(UIPlaneShow.instance!.task);
    }

    [Fact]
    public void Usable_planes_and_energy_lead_to_the_task_choice()
    {
        using var game = new FrontEnd();
        PressTask(game);
        Assert.Equal(Loading.TaskPreviewLevelName, Loading.nextLevelName);
        // Through the loading scene, as every change of scene goes, and on into the task choice.
        Assert.Equal(Loading.TaskPreviewLevelName, Scene.Current.Name);
        Assert.Equal(GameState.State.SelectTask, GameState.state);
        Assert.Equal(GameState.State.PlaneShow, GameState.preState);
        // Nothing is spent in the hangar: the start of a task spends.
        Assert.Equal(10, GameData.readEnergy());
    }

    public static TheoryData<string, Dictionary<string, object>, string> Unfit => new()
    {
        // The reminder question, which a low meter raises over the hangar, was answered long ago.
        { "no energy", new() { ["energy"] = 0, ["energyneedtime"] = 12000, ["startcounttime"] = Seconds(Start), ["hashintnotification"] = 1 }, UIPlanShowController.EnergyPath },
        { "airliner worn out", new() { ["passengerPlane1Durability"] = 0 }, UIPlanShowController.RepairHintPath },
        { "fighter worn out", new() { ["battlePlane1Durability"] = 0 }, UIPlanShowController.RepairHintPath },
    };

    [Theory, MemberData(nameof(Unfit))]
    public void An_unfit_start_stays_in_the_hangar_and_asks_for_its_window(string why, Dictionary<string, object> profile, string window)
    {
        using var game = new FrontEnd(profile);
        PressTask(game);
        game.Session.Step(10);
        Assert.True(Loading.nextLevelName == "", why);
        Assert.Equal(GameState.State.PlaneShow, GameState.state);
        // The check stays armed, so that the window's remedy leads on by itself.
        Assert.True(game.Controller.stateDetect);
        if (window == UIPlanShowController.EnergyPath)
        {
            Assert.False(game.Controller.energyOk);
            Assert.Equal(UIPlanShowController.CanOpen(window), game.Controller.isBuyEnergy);
        }
        else Assert.False(game.Controller.planeOK);
        // Until the window is in the game, the hangar stays as it was and can be used.
        if (!UIPlanShowController.CanOpen(window)) Assert.True(UIPlaneShow.instance is { isShow: true });
    }

    [Theory]
    [InlineData(false, "isbattleplane1maintain", "battlePlane1Durability", "battle1maintaintime", "battleplane1startmaintaintime")]
    [InlineData(true, "ispassenger1maintain", "passengerPlane1Durability", "passenger1maintaintime", "passengerplane1startmaintaintime")]
    public void A_repair_whose_time_is_over_is_finished_at_full_durability_and_the_task_choice_loads(bool airliner, string repairing, string durability, string length, string start)
    {
        // A ten-minute repair that started a quarter of an hour ago.
        var profile = new Dictionary<string, object> { [repairing] = 1, [durability] = 3, [length] = 600, [start] = Seconds(Start - 900) };
        using var game = new FrontEnd(profile);
        PressTask(game);
        int full = airliner ? PlaneData.GetPassengerMaxDurability(1, 1) : PlaneData.GetBattleMaxDurability(1, 1);
        Assert.False(airliner ? GameData.readIsPassengerPlaneMaintaining(1) : GameData.readIsBattlePlaneMaintaining(1));
        Assert.Equal(full, airliner ? GameData.readPassengerPlaneDurability(1) : GameData.readBattlePlaneDurability(1));
        Assert.Equal((0, full), (game.Session.Saved[repairing], game.Session.Saved[durability]));
        Assert.Equal(Loading.TaskPreviewLevelName, Loading.nextLevelName);
    }

    [Fact]
    public void A_plane_still_under_repair_keeps_the_player_in_the_hangar()
    {
        var profile = new Dictionary<string, object> { ["ispassenger1maintain"] = 1, ["passenger1maintaintime"] = 600, ["passengerplane1startmaintaintime"] = Seconds(Start - 300) };
        using var game = new FrontEnd(profile);
        PressTask(game);
        Assert.Equal("", Loading.nextLevelName);
        Assert.True(GameData.readIsPassengerPlaneMaintaining(1));
        Assert.False(game.Controller.planeOK);
    }
}
