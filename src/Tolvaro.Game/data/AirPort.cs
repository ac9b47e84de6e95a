namespace Tolvaro.Game;

/// <summary>An airport placed in a flight scene.</summary>
public sealed class AirPort
{
    public string name = "";
    public Vector3 pos;
    public Vector3 planeInitPos;

    /// <summary>Euler angles in degrees; only a heading is set.</summary>
    public Vector3 planeInitAngle;
}
