namespace Tolvaro.Game;

/// <summary>
/// What the airliner's code expects of the content, in one place.
/// <list type="bullet">
/// <item>An airliner template "PlanePassenger/" + name carries <see cref="PassengerPlane"/> on its root, with <c>layer</c> set to the
/// mask of the ground layer (land and runways; the plane itself lies on another layer). Its children: "wheel", the gear's models,
/// shown on the ground and on approach; a gear volume with <see cref="PlaneWheelCollider"/>; a body volume tagged
/// <see cref="RunwayNames.Body"/> with <see cref="PassengerPlaneBodyCollider"/>; a wing volume tagged <see cref="RunwayNames.Wing"/>
/// with <see cref="WingCollider"/>; "propeller", when there is one, with <see cref="AirScrew"/>. The gear's volume reaches lower
/// than the body's and the wings', and a little (a quarter of a metre will do) below the tyres: a plane standing on a runway
/// must touch it, or its wheels never tell it that it is on the runway, nor that it has left.</item>
/// <item>All airliners stand at one height above the runway at their start poses; the automatic landing measures it there, so
/// the code needs no number for it.</item>
/// <item>A runway is a volume tagged <see cref="RunwayNames.RunWay"/>, named from <see cref="RunwayNames.names"/>, on the ground layer;
/// it lies under both the start pose and the landing target of its airport.</item>
/// <item>Goals ("gameResource/star", "savedPerson", "guangzhu") carry a trigger volume tagged "Goal" and a first model whose colour
/// the goals may set. The shadow templates of <see cref="PassengerPlane.ShadowOf"/> hold one flat model.</item>
/// <item>The manager's steering curve is <see cref="SteeringResponse"/> unless a scene gives another.</item>
/// </list>
/// </summary>
public static class FlightContent
{
    /// <summary>Seconds of counted time per energy point that the entry scene's top bar is given.</summary>
    public const int EnergyBackSpeed = Energy.PointTime;

    /// <summary>Bank wanted for a stick strength: gentle near the centre, full at the end of the travel.</summary>
    public static Curve SteeringResponse() => new((0, 0), (0.3f, 0.15f), (0.7f, 0.6f), (1, 1));
}
