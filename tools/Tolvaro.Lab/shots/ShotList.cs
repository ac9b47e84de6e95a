namespace Tolvaro.Lab;

static class ShotList
{
    public static IEnumerable<Shot> All =>
    [
        // Screens

        // Windows

        // Flights

        // Planes

        // Airports

        // Weathers
    ];
}
