namespace Tolvaro.Game;

/// <summary>The fuel needle: full at 205 degrees, empty at 540 (the same screen angle as 180), straight between.</summary>
public sealed class UIOil : Behaviour
{
    public SceneObject? oilPointer;
    public float originAnglez = 540, maxAnglez = 205, maxOil, k, b, oil, currentAnglez;

    public void Loader()
    {
        maxOil = PlaneData.GetPassengerMaxOil(GameData.currentPassengerPlane, GameData.readPassengerPlaneLevelId(GameData.currentPassengerPlane));
        b = originAnglez;
        // The table's capacity is positive; a broken one leaves the needle at full rather than divide by nothing.
        k = maxOil > 0 ? (maxAnglez - originAnglez) / maxOil : 0;
        Reset();
    }

    public void Reset()
    {
        if (oilPointer != null) oilPointer.LocalAngles = new(0, 0, maxAnglez);
    }

    protected override void OnFrame()
    {
        if (PassengerPlane.instance is not { } plane || oilPointer == null || k == 0) return;
        oil = plane.oil;
        currentAnglez = oil * k + b;
        oilPointer.LocalAngles = new(0, 0, currentAnglez);
    }
}
