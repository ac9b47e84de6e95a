using Tolvaro.Tests.Game.Frontend;

namespace Tolvaro.Tests.Game.tutorial;

/// <summary>New players in the real scenes, and what their hints show.</summary>
static class TutorialFixture
{
    /// <summary>A profile that has passed exactly these steps.</summary>
    public static Dictionary<string, object> Passed(params TurtorialType[] steps)
    {
        var profile = new Dictionary<string, object>();
        for (int step = 0; step < (int)TurtorialType.Null_End; step++) profile[$"haspassturtorial{step + 1}"] = steps.Contains((TurtorialType)step) ? 1 : 0;
        return profile;
    }

    /// <summary>Every step but these.</summary>
    public static Dictionary<string, object> AllBut(params TurtorialType[] steps) =>
        Passed([.. Enum.GetValues<TurtorialType>().Where(step => step is >= TurtorialType.PlaneShowNext and < TurtorialType.Null_End && !steps.Contains(step))]);

    public static TurtorialManager Tutorial => TurtorialManager.instance ?? throw new InvalidOperationException("No tutorial in the scene.");

    /// <summary>Where the hand's finger points, in screen pixels.</summary>
    public static Vector2 Tip => new Vector2(Tutorial.ojHand!.Position.X, Tutorial.ojHand.Position.Y) * Screen.Size;

    /// <summary>The front end's buttons on the screen that take input.</summary>
    public static List<Button> Live(FrontEnd game) => [.. game.Controller.Object.AllInTree<Button>().Where(button => button.IsLive && button.isAccepetInput)];

    /// <summary>An airliner flight of a task-table line, entered from the entry scene as the game enters it.</summary>
    public static Session Airliner(IReadOnlyDictionary<string, object> profile, int line)
    {
        var session = new Session(new SessionOptions { WithHost = false, Profile = profile });
        session.Open(PlaneShowScene.Name);
        session.Step();
        TaskChoice.Airliner(line);
        session.Open(AirlinerScene.Name);
        session.Step();
        return session;
    }
}
