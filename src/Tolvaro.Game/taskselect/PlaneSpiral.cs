namespace Tolvaro.Game;

/// <summary>Spins its object about its own z axis: the holder of a plane that circles the globe.</summary>
public sealed class PlaneSpiral : Behaviour
{
    public float rotateSpeed = 30; // degrees per second
    public float anglez;

    protected override void OnFrame()
    {
        var angles = Object.LocalAngles;
        anglez = angles.Z + rotateSpeed * Clock.FrameTime;
        Object.LocalAngles = new(angles.X, angles.Y, anglez);
    }
}
