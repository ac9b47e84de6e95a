namespace Tolvaro.Game;

/// <summary>The six direction flags of the steering the player chose: the tilt of the device, or the on-screen stick.</summary>
public readonly record struct SteeringFlags(bool Left, bool Right, bool MiddleX, bool Up, bool Down, bool MiddleY)
{
    /// <summary>The flags of the tilt when the player steers by tilting, else of the stick; none when that control is missing.</summary>
    public static SteeringFlags Chosen(GravityCtrlButton? tilt, JoyStickCtrlBt? stick)
    {
        if (GameData.isGravityContrl) return tilt is { } t ? new(t.isLeft, t.isRight, t.isMiddleOfLeftRight, t.isUp, t.isDown, t.isMiddleOfUpDown) : default;
        return stick is { } s ? new(s.isLeft, s.isRight, s.isMiddleOfLeftRight, s.isUp, s.isDown, s.isMiddleOfUpDown) : default;
    }
}
