namespace Tolvaro.Lab;

static class ShotList
{
    /// <summary>A player of level 6 who has passed every step of the tutorial.</summary>
    static Dictionary<string, object> Veteran => Enumerable.Range(1, 19).ToDictionary(step => $"haspassturtorial{step}", _ => (object)1).Append(new("player_level", 6)).ToDictionary();

    public static IEnumerable<Shot> All =>
    [
        // Screens
        new("screen-loading", session => { session.Open(LoadingScene.Name); session.Step(2); }),
        new("screen-tasks", session =>
        {
            session.Open("2.TaskPreview");
            session.Wait(2.5f);
        }, new() { Profile = Veteran }),

        // Windows

        // Flights

        // Planes

        // Airports

        // Weathers
    ];
}
