/*
 * Sets up a hard case for depth and position accuracy: two level plates 0.1 m apart, seen from
 * about 5 km with a far plane at 200 km. At 60,000 m a float moves in steps of about 0.004 m, so
 * large coordinates alone already cost precision.
 */
namespace Tolvaro.Tests.Desktop;

/// <summary>A white deck lying 0.1 m above green ground, 60 km from the origin, watched through a long lens from 5 km away.</summary>
static class FarScene
{
    public const string Name = "far";
    public static readonly Vector3 DeckAt = new(60_000, 0, 60_000);
    public static readonly Vector3 CameraFromDeck = new(0, 500, -5_000);
    public static readonly Colour Deck = Colour.White, Ground = new(0.1f, 0.6f, 0.2f);

    public static Catalogue Catalogue()
    {
        var catalogue = new Catalogue();
        catalogue.AddScene(Name, () =>
        [
            new SceneObject("camera", new Camera { IsMain = true, FieldOfView = 4, Background = Colour.Black, Near = 0.5f, Far = 200_000 })
            {
                // The downward tilt is atan(500 / 5000), about 5.7 degrees, which points the
                // camera at the deck's centre. It must change together with CameraFromDeck.
                LocalPosition = DeckAt + CameraFromDeck,
                LocalAngles = new(float.RadiansToDegrees(MathF.Atan2(500, 5_000)), 0, 0),
            },
            Plate("ground", 0, 4_000, 20_000, Ground),
            Plate("deck", 0.1f, 150, 600, Deck),
        ]);
        return catalogue;
    }

    /// <summary>
    /// Plain shading without haze keeps light and distance out of the plates' colours.
    /// </summary>
    static SceneObject Plate(string name, float height, float width, float length, Colour colour) =>
        new(name, new Model(MeshBuilder.Lazy(build => build.Floor(Vector3.Zero, width, length)), new Material { Shading = Shading.Plain, Colour = colour, Hazed = false }))
        {
            LocalPosition = DeckAt + new Vector3(0, height, 0),
        };
}
