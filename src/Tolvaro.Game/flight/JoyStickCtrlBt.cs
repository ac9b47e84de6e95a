namespace Tolvaro.Game;

/// <summary>
/// The on-screen stick: a knob dragged with a finger or the mouse. Pushing it up the screen lowers the nose.
/// It publishes six direction flags and the strengths <see cref="ratiox"/> and <see cref="ratioy"/>, 0 to 1.
/// The knob's object position is in fractions of the screen; its picture's inset places it in pixels.
/// </summary>
public sealed partial class JoyStickCtrlBt : HeldControl
{
    /// <summary>A published strength changes only when it moves by this much.</summary>
    const float Hold = 0.05f;

    public Vector3 passengerPlaneJoyPos = new(0.15f, 0.2f, 0), battlePlaneJoyPos = new(0.15f, 0.2f, 0);
    public float leftRightDistance = 0.08f; // fractions of the screen's width
    public float x_axis_sensitivity = 0.005f, y_axis_sensitivity = 0.005f; // fractions of the screen
    public bool y_axis_switch = true, isFollow, isForceFollow = true;
    public Colour normalColor = Colour.Neutral, activedColor = Colour.Bytes(64, 64, 64, 128);
    public Vector3 nomalScale = Vector3.One, activeScale = new(1.1f, 1.1f, 1);
    public float leftBound, rightBound, upBound, downBound;

    public Vector3 originPos;
    public float posx, posy, posz;
    public Vector2 deltaMove;
    public float updownDistance;
    public float tempRatiox, tempRatioy;
    public bool isLeft, isRight, isUp, isDown, isMiddleOfLeftRight, isMiddleOfUpDown;
    public static float ratiox, ratioy;

    Picture? Knob => Object.Find<Picture>();

    protected override void OnFirstFrame()
    {
        var rest = TaskData.isPassengerTask ? passengerPlaneJoyPos : battlePlaneJoyPos;
        Object.LocalPosition = rest;
        originPos = rest;
        normalPixelInset = Knob?.Inset ?? default;
        Init();
    }

    public void Init()
    {
        (posx, posy, posz) = (Object.LocalPosition.X, Object.LocalPosition.Y, Object.LocalPosition.Z);
        (isEnter, isGetTouch0, isGetTouch1) = (false, false, false);
        (isLeft, isRight, isUp, isDown, isMiddleOfLeftRight, isMiddleOfUpDown) = (false, false, false, false, false, false);
        leftBound = originPos.X - leftRightDistance;
        rightBound = originPos.X + leftRightDistance;
        updownDistance = leftRightDistance * Screen.Width / Screen.Height;
        upBound = originPos.Y + updownDistance;
        downBound = originPos.Y - updownDistance;
        (ratiox, ratioy) = (0, 0);
        SetNormal();
    }

    public void Reset()
    {
        Object.LocalPosition = originPos;
        Init();
    }

    /// <summary>Let go, the knob is back at rest at once, and the flags say so before the stick's next frame.</summary>
    public override void LetGo()
    {
        base.LetGo();
        deltaMove = Vector2.Zero;
        Object.LocalPosition = originPos;
        DirectControl();
    }

    public override void SetActived()
    {
        if (Knob is { } knob) knob.Tint = activedColor;
        Object.LocalScale = activeScale;
    }

    public override void SetNormal()
    {
        if (Knob is { } knob) knob.Tint = normalColor;
        Object.LocalScale = nomalScale;
    }
}
