namespace Tolvaro.Tests.Game.Frontend;

/// <summary>Into the garage through the hangar's button, and the profile keys that the garage's tests set and read.</summary>
static class Garage
{
    public static UIMyPlane Open(FrontEnd game)
    {
        game.ToHangar();
        game.Click(UIPlaneShow.instance!.hanger);
        Assert.Equal(GameState.State.MyPlane, GameState.state);
        game.Session.Step(2);
        return UIMyPlane.instance!;
    }

    public static string Durability(int id) => $"passengerPlane{id}Durability";

    public static string Repairing(int id) => $"ispassenger{id}maintain";

    public static int Int(this Session session, string key) => Convert.ToInt32(session.Saved.GetValueOrDefault(key, 0), System.Globalization.CultureInfo.InvariantCulture);

    public static bool Seen(Component? part) => part is { IsLive: true };

    public static bool Seen(SceneObject? part) => part is { IsLive: true };
}
