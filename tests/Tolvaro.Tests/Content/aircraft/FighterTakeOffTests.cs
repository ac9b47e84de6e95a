using Tolvaro.Content.Aircraft;

namespace Tolvaro.Tests.Content.Aircraft;

/// <summary>
/// Each fighter rolls down the carrier's deck and lifts off it as a player launches it. The nose rises sharply as the
/// fighter leaves the deck, so a contact box that reaches too far back and too low strikes the deck and ends the flight.
/// </summary>
public sealed class FighterTakeOffTests
{
    public static TheoryData<string> Fighters => [.. Fleet.Fighters.Select(plane => plane.Name)];

    [Theory, MemberData(nameof(Fighters))]
    public void It_leaves_the_deck_and_is_handed_to_the_player(string name)
    {
        int id = Array.IndexOf(AirportAndPlaneData.BattlePlaneName, name) + 1;
        var profile = Enumerable.Range(1, 19).ToDictionary(step => $"haspassturtorial{step}", _ => (object)1);
        (profile[GameData.BATTLE_PLANE_ID], profile[$"isbattlePlane{id}Buy"], profile[GameData.IS_GRAVITY]) = (id, 1, 1);
        profile[GameData.HAS_TUTORIAL_BATTLE_FLY_COUNT] = 5; // past the take-off hint of the first five launches
        using var session = new Session(new() { Profile = profile });
        session.Open(PlaneShowScene.Name);
        session.Step(2);

        // The first ring course of the table, chosen as the task choice leaves it.
        const int line = 8;
        TaskChoice.Fighter(line);
        session.Open(FighterScene.Name);
        session.Step(3);

        // The take-off bar asks for the mouse held down on the view.
        session.Stage.Input.MoveMouse(new(Screen.Width / 2f, Screen.Height * 0.55f));
        session.Stage.Input.SetMouseButton(true);
        Assert.True(session.WaitUntil(() => GameManager.gameOver || BattlePlane.instance is { isControlled: true }, 20), "the launch never ended");
        Assert.False(GameManager.gameOver, $"{name} crashed on its take-off");
    }
}
