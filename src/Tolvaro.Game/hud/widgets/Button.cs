namespace Tolvaro.Game;

/// <summary>
/// The one interactive widget of every screen. It reads the pointer itself each frame and keeps two flags for its
/// owner to poll: <see cref="isEnter"/> while held and <see cref="isClick"/> for a completed click, which stays latched
/// until the owner clears it or the button is pressed again.
/// </summary>
public sealed partial class Button : Behaviour
{
    public bool isEnter;
    public bool isClick;

    /// <summary>Tint while idle; tints are doubled, so this shows the texture as painted.</summary>
    public Colour normalColor = Colour.Bytes(128, 128, 128, 128);

    /// <summary>Tint while held: half as bright.</summary>
    public Colour activedColor = Colour.Bytes(64, 64, 64, 128);

    public Vector3 normalScale;

    /// <summary>The inset on the first frame; its size is the size of the hit box.</summary>
    public Rect normalPixelInset;

    /// <summary>Whose viewport the hit test uses; none means the scene's main camera.</summary>
    public Camera? BtCamera;

    /// <summary>Factors on the pixel anchors of the hit box's four edges.</summary>
    public float leftScale = 1, rightScale = 1, topScale = 1, bottomScale = 1;

    /// <summary>Off, the button is frozen: it reads no input and keeps its flags and look.</summary>
    public bool isAccepetInput = true;

    bool hasSetNormal, hasSetActive;

    public bool canChangeColor = true;

    Picture? Texture => Object.Find<Picture>();

    protected override void OnFirstFrame()
    {
        normalScale = Object.LocalScale;
        normalPixelInset = Texture?.Inset ?? default;
    }

    /// <summary>A button held while the game loses focus is let go, unclicked.</summary>
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus) isEnter = false;
    }

    protected override void OnFrame()
    {
        if (!isAccepetInput) return;
        ReadPointer();
        RefreshLook();
    }

    /// <summary>Applies the held look.</summary>
    public void SetActived()
    {
        if (Texture is { } texture) texture.Tint = activedColor;
    }

    /// <summary>Applies the idle look, and the scale that the button had on its first frame.</summary>
    public void SetNormal()
    {
        if (Texture is { } texture) texture.Tint = normalColor;
        Object.LocalScale = normalScale;
    }

    void ReadPointer()
    {
        if (!App.IsAndroid)
        {
            HitEvent();
            return;
        }
        var fingers = Input.Fingers;
        switch (fingers.Count)
        {
            case 0:
                isEnter = false;
                break;
            case 1:
                TouchEvent(fingers[0]);
                break;
            case 2:
                // With two fingers down, only one that is on the button counts.
                if (isTexturePos(fingers[0].Position, BtCamera)) TouchEvent(fingers[0]);
                else if (isTexturePos(fingers[1].Position, BtCamera)) TouchEvent(fingers[1]);
                break;
            default:
                break; // A whole hand on the glass presses nothing.
        }
    }

    void RefreshLook()
    {
        if (canChangeColor && isEnter)
        {
            if (hasSetActive) return;
            (hasSetNormal, hasSetActive) = (false, true);
            SetActived();
        }
        else if (!hasSetNormal)
        {
            (hasSetNormal, hasSetActive) = (true, false);
            SetNormal();
        }
    }
}
