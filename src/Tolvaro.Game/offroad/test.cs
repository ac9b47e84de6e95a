namespace Tolvaro.Game;

/// <summary>
/// The developers' check of the world map: it puts the thirteen airports where the catalogue says they stand and
/// writes the straight-line distance of every pair to the log, 78 lines from "1 to 2" to "12 to 13".
/// </summary>
// The name is the one the developers have always called it by.
#pragma warning disable CS8981
public sealed class test : Behaviour
#pragma warning restore CS8981
{
    public const int Airports = 13;

    /// <summary>The airport objects, by airport id − 1.</summary>
    public SceneObject?[] airPorts = new SceneObject?[Airports];

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < Airports; i++) airPorts[i]?.Position = AirportAndPlaneData.airportPos[i];
        for (int a = 1; a < Airports; a++)
        {
            for (int b = a + 1; b <= Airports; b++)
            {
                if (airPorts[a - 1] is not { } from || airPorts[b - 1] is not { } to) continue;
                Log.Info(Line(a, b, Vector3.Distance(from.Position, to.Position)));
            }
        }
    }

    public static string Line(int a, int b, float distance) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{a} to {b} distance: | {distance}");
}
