using Ship = Tolvaro.Content.Carrier.Carrier;

namespace Tolvaro.Tests.Content;

/// <summary>The fighter's scene as a developer opens it: the fighter waits on the catapult, rolls off the deck and is handed over.</summary>
public sealed class FighterSceneTests
{
    [Fact]
    public void The_fighter_takes_off_from_the_deck_and_is_handed_over_ahead_of_the_courses()
    {
        using var session = new Session();
        session.Open(FighterScene.Name);
        session.Step();
        var fighter = BattlePlane.instance!;
        Assert.NotNull(fighter);
        Assert.True(Vector3.Distance(fighter.Object.Position, Ship.StartPosition) < 0.5f, $"waiting at {fighter.Object.Position}");

        // Roll until the lift-off zone, and there make the take-off gesture, as the interface does for the player.
        float? zoneAt = null, exitAt = null;
        for (int frame = 0; frame < 60 * 30 && !fighter.isControlled; frame++)
        {
            session.Step();
            if (zoneAt == null && fighter.isWillFly)
            {
                zoneAt = Clock.SceneTime;
                fighter.isFlySuccess = true;
            }
            if (exitAt == null && fighter.isExitRunway) exitAt = Clock.SceneTime;
        }
        Assert.NotNull(zoneAt);
        Assert.NotNull(exitAt);
        Assert.True(exitAt - zoneAt >= 1.3f, $"in the lift-off zone for {exitAt - zoneAt} s");
        Assert.True(fighter.isControlled, "the player takes over");
        var handOver = fighter.Object.Position;
        Assert.InRange(handOver.Z, 350, 600);
        Assert.InRange(handOver.Y, 100, 140);
        Assert.False(GameManager.gameOver);
    }
}
