namespace Tolvaro.Game;

/// <summary>The tags and runway names that the airliner's trigger volumes know.</summary>
public static class RunwayNames
{
    public const string RunWay = "RunWay", Goal = "Goal", CurrentGoal = "CurrentGoal", Wing = "Wing", Body = "Body";

    /// <summary>By airport id − 1: the name of that airport's runway volume.</summary>
    public static readonly string[] names =
    [
        "maleRunway", "beijingRunway", "dubaiRunway", "atlantaRunway", "island1Runway", "munichRunway", "tokyoRunway",
        "londonRunway", "island2Runway", "island3Runway", "island4Runway", "island5Runway", "island6Runway",
    ];

    /// <summary>The airport index of a runway volume's name, or −1 for a name that is not a runway's.</summary>
    public static int IndexOf(string name) => Array.IndexOf(names, name);

    public static bool IsGoal(string tag) => tag is Goal or CurrentGoal;
}
