/*
 * Every late frame, projects each airport through the map camera and moves the label of the same
 * index there.
 */
namespace Tolvaro.Game;

/// <summary>Keeps each airport's name over the place where the map camera sees it.</summary>
public sealed class AirportNames : Behaviour
{
    public Camera? mapCamera;
    public SceneObject?[] airports = new SceneObject?[test.Airports];
    public Label?[] names = new Label?[test.Airports];

    protected override void OnLateFrame()
    {
        if (mapCamera == null) return;
        for (int i = 0; i < names.Length; i++)
        {
            if (names[i] is not { } name || airports[i] is not { } airport) continue;
            var seen = mapCamera.ToScreen(airport.Position);
            // Pixels become fractions of the screen: x 480 on a 1920-wide screen gives 0.25. The
            // label keeps its own z.
            name.Object.Position = new(seen.X / Screen.Width, seen.Y / Screen.Height, name.Object.Position.Z);
        }
    }
}
