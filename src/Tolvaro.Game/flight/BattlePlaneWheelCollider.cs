/*
 * Passes the gear's contacts to the fighter: a runway sets the landing flags and marks its
 * getAirport entry until the contact ends, and a touch that IsHarmless rejects destroys the plane.
 */
namespace Tolvaro.Game;

/// <summary>The fighter's gear: touch-down on a runway, which airport's runway is under it, and a crash on anything else.</summary>
public sealed class BattlePlaneWheelCollider : Behaviour, IContactListener
{
    public void OnContactBegin(SceneObject other)
    {
        if (BattlePlane.instance is not { } plane) return;
        if (other.Tag == RunwayNames.RunWay)
        {
            // The approach flag is used up here, so further contacts start no new landing until it
            // is set again.
            if (plane.isWill_landing) (plane.isOnRunway, plane.isLanding, plane.isWill_landing) = (true, true, false);
            int index = RunwayNames.IndexOf(other.Name);
            // A runway with an unlisted name, such as the deck's, has no entry.
            if (index >= 0) plane.getAirport[index] = true;
        }
        else if (!FighterTags.IsHarmless(other))
        {
            plane.OnPlaneDestroy();
        }
    }

    public void OnContactEnd(SceneObject other)
    {
        if (BattlePlane.instance is not { } plane || other.Tag != RunwayNames.RunWay) return;
        int index = RunwayNames.IndexOf(other.Name);
        if (index >= 0) plane.getAirport[index] = false;
        plane.isOnRunway = false;
    }
}
