namespace Tolvaro.Game;

/// <summary>
/// Stretches the inset of the picture it sits on from the 800 by 480 layout to the real screen, each axis on its own,
/// and publishes the factors for code that sizes rectangles itself.
/// </summary>
public sealed class UIadjustScreen : Behaviour
{
    public static float standard_width = Screen.ReferenceWidth;
    public static float standard_height = Screen.ReferenceHeight;

    /// <summary>(screen width / 800, screen height / 480) as of the last carrier created; zero before the first.</summary>
    public static Vector2 screenScale;

    public float newPosx, newPosy, newWidth, newHeight;

    // On creation, before any first frame, so that a button on the same object takes the adapted size as its hit box.
    protected override void OnCreate()
    {
        screenScale = new Vector2(Screen.Width / standard_width, Screen.Height / standard_height);
        if (Object.Find<Picture>() is not { } picture) return;

        var inset = picture.Inset;
        newPosx = inset.X * screenScale.X;
        newPosy = inset.Y * screenScale.Y;
        newWidth = inset.Width * screenScale.X;
        newHeight = inset.Height * screenScale.Y;
        picture.Inset = new Rect(newPosx, newPosy, newWidth, newHeight);
    }
}
