/*
 * Turns the gear's contacts into landing state on the airliner: touching a runway runs the
 * touch-down calls and marks its airport, leaving it clears the mark, and touching anything else
 * but a goal is a crash.
 */
namespace Tolvaro.Game;

/// <summary>The gear's trigger: touch-down, which runway is under the wheels, and a crash on anything else.</summary>
public sealed class PlaneWheelCollider : Behaviour, IContactListener
{
    public void OnContactBegin(SceneObject other)
    {
        if (PassengerPlane.instance is not { } plane) return;
        if (other.Tag == RunwayNames.RunWay)
        {
            // A runway touched while the plane is already on one repeats nothing, unless
            // isWill_landing is set.
            if (!plane.isOnRunway || plane.isWill_landing)
            {
                plane.setOnRunway();
                plane.setLanding();
                plane.CancleWillLanding();
                plane.setLandingMomment();
            }
            int index = RunwayNames.IndexOf(other.Name);
            if (index >= 0) plane.getAirport[index] = true;
        }
        else if (!RunwayNames.IsGoal(other.Tag))
        {
            // Goals are passed over here because the body's trigger handles them.
            plane.OnPlaneDestroy();
        }
    }

    public void OnContactEnd(SceneObject other)
    {
        if (PassengerPlane.instance is not { } plane || other.Tag != RunwayNames.RunWay) return;
        int index = RunwayNames.IndexOf(other.Name);
        if (index >= 0) plane.getAirport[index] = false;
        plane.setExitRunway();
    }
}
