/*
 * Builds a one-button scene for checking that clicks and keys arrive where they should. The
 * recorder holds the same Picture instance that the scene shows, so a hit changes the tint on
 * screen while the recorder's fields keep what was received.
 */
namespace Tolvaro.Tests.Desktop;

/// <summary>A button in the middle of the screen that turns amber when it is clicked, and remembers where the click landed.</summary>
static class ButtonScene
{
    public const string Name = "button";
    public static readonly Colour Idle = new(0.2f, 0.4f, 0.9f), Pressed = new(1, 0.7f, 0.1f), Background = new(0.25f, 0.25f, 0.25f);

    public sealed class Recorder : Behaviour
    {
        public Picture? button;
        public Vector2? pressedAt;
        public List<Key> keys = [];

        protected override void OnFrame()
        {
            foreach (var key in Enum.GetValues<Key>())
                if (Input.Pressed(key)) keys.Add(key);
            // Keys are gathered before this return, so they are recorded on frames without a
            // click. A click that misses the button still sets pressedAt.
            if (!Input.MousePressed) return;
            pressedAt = Input.Mouse;
            if (button!.Area.Contains(Input.Mouse)) button.Tint = Half(Pressed);
        }
    }

    public static Catalogue Catalogue()
    {
        var catalogue = new Catalogue();
        var white = Painter.Picture(8, 8, canvas => canvas.Clear(SkiaSharp.SKColors.White));
        catalogue.AddScene(Name, () =>
        {
            // The inset starts at minus half its size, which centres the 200 by 100 button on its
            // anchor.
            var button = new Picture { Texture = white, Inset = new(-100, -50, 200, 100), Tint = Half(Idle) };
            return
            [
                new SceneObject("camera", new Camera { Background = Background }),
                new SceneObject("button", button) { LocalPosition = new(0.5f, 0.5f, 1) },
                new SceneObject("recorder", new Recorder { button = button }),
            ];
        });
        return catalogue;
    }

    /// <summary>
    /// Alpha is fixed at a half whatever came in: Pressed becomes (0.5, 0.35, 0.05, 0.5).
    /// </summary>
    public static Colour Half(Colour colour) => new(colour.R / 2, colour.G / 2, colour.B / 2, 0.5f);
}
