namespace Tolvaro.Game;

/// <summary>
/// Tilt steering. On a phone it reads the accelerometer; at a desk the keys A and D bank and W and S pitch,
/// and a held key's strength rises to full within a quarter of a second, so the keys steer as firmly as a tilted phone.
/// </summary>
public sealed class GravityCtrlButton : Behaviour
{
    /// <summary>Strength gained per second while a steering key is held.</summary>
    const float KeyRise = 4;

    /// <summary>A published strength changes only when it moves by this much.</summary>
    const float Hold = 0.05f;

    public float minDeviceAngle = 0.1f, maxDeviceAngle = 0.5f, middleX = -0.5f, xSensity = 0.1f, xMaxChange = 0.4f;

    public bool isLeft, isRight, isUp, isDown, isMiddleOfLeftRight, isMiddleOfUpDown;
    public float deltaRatiox, deltaRatioy;
    public Vector2 tempRatio;
    public static float ratiox, ratioy;

    protected override void OnFirstFrame() => (isLeft, isRight, isUp, isDown, isMiddleOfLeftRight, isMiddleOfUpDown) = (false, false, false, false, false, false);

    protected override void OnFrame()
    {
        if (App.IsAndroid) ReadTilt(Input.Tilt);
        else ReadKeys();
    }

    public void Reset() => (isLeft, isRight, isUp, isDown) = (false, false, false, false);

    void ReadTilt(Vector3 reading)
    {
        float ax = reading.X, ay = reading.Y;
        if (-ax > minDeviceAngle) (isLeft, isRight, isMiddleOfLeftRight) = (true, false, false);
        else if (ax > minDeviceAngle) (isLeft, isRight, isMiddleOfLeftRight) = (false, true, false);
        else (isLeft, isRight, isMiddleOfLeftRight) = (false, false, true);

        if (ay > middleX + xSensity) (isUp, isDown, isMiddleOfUpDown) = (false, true, false);
        else if (ay < middleX - xSensity) (isUp, isDown, isMiddleOfUpDown) = (true, false, false);
        else (isUp, isDown, isMiddleOfUpDown) = (false, false, true);

        float limited = Math.Clamp(ay, middleX - xMaxChange, middleX + xMaxChange);
        ratioy = MathF.Abs(limited - middleX) > xSensity ? MathF.Abs(limited - middleX) / xMaxChange : 0;
        float t = MathF.Min(MathF.Abs(ax), maxDeviceAngle);
        ratiox = t > minDeviceAngle ? t / maxDeviceAngle : 0;

        deltaRatiox = MathF.Abs(ratiox - tempRatio.X);
        deltaRatioy = MathF.Abs(ratioy - tempRatio.Y);
        if (deltaRatiox < Hold) ratiox = tempRatio.X;
        if (deltaRatioy < Hold) ratioy = tempRatio.Y;
        tempRatio = new(ratiox, ratioy);
    }

    void ReadKeys()
    {
        // The last key pressed wins; letting it go hands over to the opposite key while that is still held.
        if (Input.Pressed(Key.A)) (isLeft, isRight, isMiddleOfLeftRight) = (true, false, false);
        else if (Input.Pressed(Key.D)) (isLeft, isRight, isMiddleOfLeftRight) = (false, true, false);
        else if (isLeft && !Input.Held(Key.A) || isRight && !Input.Held(Key.D) || !isLeft && !isRight && !isMiddleOfLeftRight)
            (isLeft, isRight, isMiddleOfLeftRight) = (Input.Held(Key.A), !Input.Held(Key.A) && Input.Held(Key.D), !Input.Held(Key.A) && !Input.Held(Key.D));

        if (Input.Pressed(Key.W)) (isUp, isDown, isMiddleOfUpDown) = (false, true, false);
        else if (Input.Pressed(Key.S)) (isUp, isDown, isMiddleOfUpDown) = (true, false, false);
        else if (isDown && !Input.Held(Key.W) || isUp && !Input.Held(Key.S) || !isUp && !isDown && !isMiddleOfUpDown)
            (isDown, isUp, isMiddleOfUpDown) = (Input.Held(Key.W), !Input.Held(Key.W) && Input.Held(Key.S), !Input.Held(Key.W) && !Input.Held(Key.S));

        float rise = KeyRise * Clock.RealFrameTime;
        ratiox = isLeft || isRight ? MathF.Min(ratiox + rise, 1) : 0;
        ratioy = isUp || isDown ? MathF.Min(ratioy + rise, 1) : 0;
        tempRatio = new(ratiox, ratioy);
    }
}
