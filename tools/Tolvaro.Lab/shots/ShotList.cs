namespace Tolvaro.Lab;

static class ShotList
{
    public static IEnumerable<Shot> All =>
    [
        // Screens
        new("screen-loading", session => { session.Open(LoadingScene.Name); session.Step(2); }),

        // Windows

        // Flights

        // Planes

        // Airports

        // Weathers
    ];
}
