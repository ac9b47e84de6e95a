/*
 * Each frame turns the share of top speed at which the airliner, or failing that the fighter, is
 * flying into a spin rate, and keeps the last rate when there is neither.
 */
namespace Tolvaro.Game;

/// <summary>A propeller that spins faster as its plane nears its top speed.</summary>
public sealed class AirScrew : Behaviour
{
    public float minRotateSpeed = 600, maxRotateSpeed = 1000; // degrees per second
    public float currentRotateSpeed = 600, anglez;

    protected override void OnFirstFrame() => (minRotateSpeed, maxRotateSpeed, currentRotateSpeed) = (600, 1000, 600);

    protected override void OnFrame()
    {
        if (PassengerPlane.instance is { } plane)
        {
            int id = GameData.currentPassengerPlane;
            float top = PlaneData.GetPassengerMaxSpeed(id, GameData.passengerLevelId[id - 1]);
            // Half the top speed gives 800 degrees per second; a top speed of zero counts as a
            // share of 0 instead of being divided by.
            currentRotateSpeed = Mix.Lerp(minRotateSpeed, maxRotateSpeed, top > 0 ? plane.fly_speed / top : 0);
        }
        else if (BattlePlane.instance is { } fighter)
        {
            int id = GameData.currentBattlePlane;
            float top = PlaneData.GetBattleMaxSpeed(id, GameData.battlePlaneLevelId[id - 1]);
            currentRotateSpeed = Mix.Lerp(minRotateSpeed, maxRotateSpeed, top > 0 ? fighter.showSpeed / top : 0);
        }
        var angles = Object.LocalAngles;
        anglez = angles.Z - currentRotateSpeed * GameManager.deltaTime;
        // Adds a whole turn back so the angle does not grow without end: -365 becomes -5.
        if (anglez < -360) anglez += 360;
        Object.LocalAngles = new(angles.X, angles.Y, anglez);
    }
}
