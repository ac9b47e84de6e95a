using System.Text.RegularExpressions;

namespace Tolvaro.Tests.Game.taskselect;

/// <summary>The task choice as the game has it: the real content, opened directly as a developer opens it.</summary>
static partial class TaskPreviewFixture
{
    public const string Scene = "2.TaskPreview";

    /// <summary>A player who has passed every tutorial step, at a level, with anything else that the test stores.</summary>
    public static Dictionary<string, object> Veteran(int level = 5, params (string Key, object Value)[] more)
    {
        // Today's bonus is taken and the sale bought, whatever day a test starts on, so that neither pops up over the hangar.
        var profile = new Dictionary<string, object> { ["player_level"] = level, ["host.bonusdate"] = DateOnly.MaxValue.DayNumber, ["habuysale"] = 1 };
        for (int step = 0; step < (int)TurtorialType.Null_End; step++) profile[$"haspassturtorial{step + 1}"] = 1;
        profile[GameData.HAS_TUTORIAL_BATTLE_FLY_COUNT] = 5;
        foreach (var (key, value) in more) profile[key] = value;
        return profile;
    }

    /// <summary>A new player: no tutorial step passed yet, or those up to one.</summary>
    public static Dictionary<string, object> Beginner(params TurtorialType[] passed)
    {
        var profile = new Dictionary<string, object>();
        foreach (var step in passed) profile[$"haspassturtorial{(int)step + 1}"] = 1;
        return profile;
    }

    public static Session Open(IReadOnlyDictionary<string, object> profile, int seed = 1)
    {
        var session = new Session(new() { Profile = profile, Seed = seed });
        session.Open(Scene);
        session.Step(2);
        return session;
    }

    /// <summary>A point of the screen in reference pixels.</summary>
    public static Vector2 At(float x, float y) => new Vector2(x, y) * Screen.PerReferencePixel;

    /// <summary>
    /// Where the player was sent through the loading scene: the scene that it is to open, or that it opened; if a scene
    /// on the way is missing, the one that was asked for.
    /// </summary>
    public static string? Destination(Session session)
    {
        string current = session.Stage.Scene.Name;
        if (current == Loading.LoadingLevelName) return Loading.nextLevelName;
        if (current != Scene && current != "") return current;
        foreach (string error in session.Errors)
        {
            var missing = MissingScene().Match(error);
            if (!missing.Success) continue;
            // Without a loading scene the name it was to open is still known.
            return missing.Groups[1].Value == Loading.LoadingLevelName ? Loading.nextLevelName : missing.Groups[1].Value;
        }
        return null;
    }

    [GeneratedRegex("^There is no scene \"(.*)\"\\.$")]
    private static partial Regex MissingScene();
}
