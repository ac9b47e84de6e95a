namespace Tolvaro.Lab;

/// <summary>Mode 8: the course flies the fighter along its path; the pilot banks toward the next ring's centre and boosts.</summary>
public sealed partial class FighterPilot
{
    bool Rings()
    {
        var controller = GameManager.instance?.ringCtrl;
        while (!Over && Seconds < MaxFlight)
        {
            int next = RingController.hasGoByCount;
            if (controller == null || next >= controller.rings.Count)
            {
                Keys(false, false, false, false);
                Session.Step();
                continue;
            }
            Boost(true);
            SteerTo(controller.rings[next].Position);
        }
        return Over;
    }
}
