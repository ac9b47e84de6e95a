namespace Tolvaro.Game;

/// <summary>The automatic-landing button: shown while the plane may land by itself, greyed in the cockpit when it may not, and offered for sale when not bought.</summary>
public sealed partial class UIPlayPassenger
{
    void AutoLandingButton(PassengerPlane plane, bool stopped)
    {
        if (autoLanding == null) return;
        var button = autoLanding.Object;
        if (plane.canAutoLanding)
        {
            if (stopped)
            {
                if (button.Active) button.SwitchWithChildren(false);
            }
            else if (View != 4 ? !button.Active : !autoLanding.isAccepetInput) ShowAutoLanding(usable: true);
        }
        else if (View != 4)
        {
            if (button.Active) button.SwitchWithChildren(false);
        }
        else if (autoLanding.isAccepetInput) ShowAutoLanding(usable: false);
    }

    void ShowAutoLanding(bool usable)
    {
        autoLanding!.Object.SwitchWithChildren(true);
        // Greyed with its icon when it cannot be used.
        foreach (var picture in autoLanding.Object.AllInTree<Picture>()) picture.Tint = usable ? canAutoLandingColor : notAutoLandingColor;
        // The button takes its idle look from here on, so its own idle tint follows.
        autoLanding.normalColor = usable ? canAutoLandingColor : notAutoLandingColor;
        autoLanding.isAccepetInput = usable;
    }

    void AutoLand(PassengerPlane plane, GameManager? manager)
    {
        if (GameData.readHasBuyAutoLanding())
        {
            autoLanding!.Object.SwitchWithChildren(false);
            plane.SetAutoLanding();
            plane.canAutoLanding = false;
            speedBt?.Reset();
        }
        else
        {
            Clock.Scale = 0;
            manager?.HintBuyAutoLanding();
        }
    }
}
