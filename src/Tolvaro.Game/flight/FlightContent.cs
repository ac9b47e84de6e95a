namespace Tolvaro.Game;

/// <summary>
/// What the airliner's code expects of the content, in one place.
/// <list type="bullet">
/// <item>An airliner template "PlanePassenger/" + name carries <see cref="PassengerPlane"/> on its root, with <c>layer</c> set to the
/// mask of the ground layer (land and runways; the plane itself lies on another layer). Its children: "wheel" (the gear's models,
/// shown on the ground and on approach) holding a trigger volume with <see cref="PlaneWheelCollider"/>; a body volume tagged
/// <see cref="RunwayNames.Body"/> with <see cref="PassengerPlaneBodyCollider"/>; wing volumes tagged <see cref="RunwayNames.Wing"/>
/// with <see cref="WingCollider"/>. The gear's volume reaches lower than the body's and the wings'.</item>
/// <item>Every airliner stands with its origin <see cref="WheelHeight"/> above the runway's surface at its start pose.</item>
/// <item>A runway is a volume tagged <see cref="RunwayNames.RunWay"/>, named from <see cref="RunwayNames.names"/>, on the ground layer;
/// it lies under both the start pose and the landing target of its airport.</item>
/// <item>Goals ("gameResource/star", "savedPerson", "guangzhu") carry a trigger volume tagged "Goal" and a first model whose colour
/// the goals may set. The shadow templates of <see cref="PassengerPlane.ShadowOf"/> hold one flat model.</item>
/// <item>The manager's steering curve is <see cref="SteeringResponse"/> unless a scene gives another.</item>
/// </list>
/// </summary>
public static class FlightContent
{
    /// <summary>Height of an airliner's origin above the runway under its tyres, metres.</summary>
    public const float WheelHeight = 2.5f;

    /// <summary>Seconds of counted time per energy point that the entry scene's top bar is given.</summary>
    public const int EnergyBackSpeed = Energy.PointTime;

    /// <summary>Bank wanted for a stick strength: gentle near the centre, full at the end of the travel.</summary>
    public static Curve SteeringResponse() => new((0, 0), (0.3f, 0.15f), (0.7f, 0.6f), (1, 1));
}
