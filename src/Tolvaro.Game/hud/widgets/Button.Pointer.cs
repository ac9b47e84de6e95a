namespace Tolvaro.Game;

public sealed partial class Button
{
    /// <summary>Applies one touch to the flags. A finger that slides off lets go of the button.</summary>
    public void TouchEvent(Finger touch)
    {
        var p = touch.Position;
        switch (touch.Phase)
        {
            case FingerPhase.Began:
                Press(p);
                break;
            case FingerPhase.Moved when !isTexturePos(p, BtCamera):
                (isEnter, isClick) = (false, false);
                break;
            case FingerPhase.Ended:
                Release(p);
                break;
            case FingerPhase.Cancelled:
                // A touch taken away by the system, as when the game loses focus, is no click.
                (isEnter, isClick) = (false, false);
                break;
        }
    }

    /// <summary>
    /// Applies the mouse's primary button to the flags. Unlike a finger, the mouse may leave the button while held
    /// and come back before the release: that still clicks.
    /// </summary>
    public void HitEvent()
    {
        var p = Input.Mouse;
        if (Input.MousePressed) Press(p);
        if (Input.MouseReleased) Release(p);
        // A hold whose release was not read, because the button was locked or hidden then, ends without a click:
        // a held button such as the boost acts only while its press lasts.
        else if (!Input.MouseHeld) isEnter = false;
    }

    /// <summary>Whether a screen pixel lies in the hit box, as seen through the camera's viewport.</summary>
    public bool isTexturePos(Vector2 p, Camera? camera)
    {
        camera ??= Camera.Main;
        if (camera == null || Texture is not { } texture) return false;

        var screen = Screen.Size;
        var viewport = camera.Viewport;
        var v = p / screen;
        if (v.X < viewport.X || v.X > viewport.Right || v.Y < viewport.Y || v.Y > viewport.Top) return false;

        var q = Object.Position;
        if (q.X < 0 || q.X > 1 || q.Y < 0 || q.Y > 1) return false;

        var a = (viewport.Corner + new Vector2(q.X, q.Y) * viewport.Size) * screen;
        var b = normalPixelInset.Size + a;
        var inset = texture.Inset;
        return a.X * leftScale + inset.X <= p.X && p.X <= b.X * rightScale + inset.X
            && a.Y * bottomScale + inset.Y <= p.Y && p.Y <= b.Y * topScale + inset.Y;
    }

    /// <summary>The same test for a point whose depth does not matter.</summary>
    public bool isTexturePos(Vector3 p, Camera? camera) => isTexturePos(new Vector2(p.X, p.Y), camera);

    void Press(Vector2 p)
    {
        isEnter = isTexturePos(p, BtCamera);
        if (isEnter) AudioController.instance?.play(AudioType.Button_Press);
        isClick = false;
    }

    void Release(Vector2 p)
    {
        if (isEnter && isTexturePos(p, BtCamera)) isClick = true;
        isEnter = false;
    }
}
