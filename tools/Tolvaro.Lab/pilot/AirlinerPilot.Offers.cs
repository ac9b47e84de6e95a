namespace Tolvaro.Lab;

/// <summary>
/// The windows that open over a flight and stop it: the refuelling offer when the tank is half empty, and the question
/// that follows a press of an automatic landing not yet bought. The pilot answers them with the mouse, as a player would.
/// </summary>
public sealed partial class AirlinerPilot
{
    /// <summary>Refuelling is bought when what is left would not last this many metres further than the way still to go.</summary>
    const float FuelMargin = 4000;

    /// <summary>Fuel used for each metre flown, as the airliner burns it.</summary>
    const float FuelPerMetre = PassengerPlane.oil_reduce_speed * 0.001f;

    /// <summary>Where the pilot is heading now, for the fuel sums; none when it does not know.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>How many times the refuelling offer was taken.</summary>
    public int Refuelled { get; private set; }

    /// <summary>Answers a window that stands over the flight; true when it did, so that the frame is spent.</summary>
    bool AnswerOffers()
    {
        if (UIHintOnPlay.instance is not { } hint || !hint.Object.IsLive || GameManager.instance?.uiCtrl is not { } ui) return false;
        LetGo();
        // The window slides in; its buttons answer once it stands.
        if (!Session.WaitUntil(() => hint.yes is { Object.IsLive: true } && hint.no is { Object.IsLive: true }, 3)) return false;
        Session.Step(60);
        bool yes = ui.hintAddOil && WantsFuel() && GameData.readGold() >= UIHintOnPlay.OilPrice;
        if (yes) Refuelled++;
        Session.Click(yes ? hint.yes! : hint.no!);
        Session.Step(3);
        return true;
    }

    bool WantsFuel()
    {
        var plane = Plane;
        float toGo = Destination is { } place ? Navigation.Level(Position, place) : 20000;
        return plane.oil < (toGo + FuelMargin) * FuelPerMetre;
    }
}
