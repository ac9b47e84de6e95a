namespace Tolvaro.Game;

/// <summary>Keeps the sky dome centred under the plane, at a fixed depth below the sea.</summary>
public sealed class Sky : Behaviour
{
    const float DomeHeight = -500; // m

    protected override void OnLateFrame()
    {
        if (FlightPlane.OfTask is not { } plane) return;
        var at = plane.Moved().Position;
        Object.Position = new(at.X, DomeHeight, at.Z);
    }
}
