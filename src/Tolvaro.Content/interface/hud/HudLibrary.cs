namespace Tolvaro.Content;

/// <summary>The flight interface by path: the hub with its HUD, the windows over a flight and the pictures that the HUD loads by name.</summary>
public static class HudLibrary
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate(AirlinerHud.Path, AirlinerHud.Hub);
        catalogue.AddTemplate(FlightWindows.Pause, FlightWindows.PauseWindow);
        catalogue.AddTemplate(FlightWindows.Hint, FlightWindows.HintWindow);
        catalogue.AddTemplate(FlightWindows.Complete, FlightWindows.CompleteWindow);
        catalogue.AddTemplate(FlightWindows.LevelUp, FlightWindows.LevelUpWindow);

        Picture(catalogue, UIPause.JoystickChosen, () => HudPictures.JoystickOn);
        Picture(catalogue, UIPause.JoystickNotChosen, () => HudPictures.JoystickOff);
        Picture(catalogue, UIPause.TiltChosen, () => HudPictures.TiltOn);
        Picture(catalogue, UIPause.TiltNotChosen, () => HudPictures.TiltOff);
        Picture(catalogue, UIPlayPassenger.RunwayHintPicture, () => HudPictures.LampDark);
        Picture(catalogue, UIPlayPassenger.CanFlyUpPicture, () => HudPictures.LampLit);
        Picture(catalogue, UIPlayPassenger.AutoLandingFirstPicture, () => HudPictures.LandingKey);
        Picture(catalogue, UIPlayPassenger.AutoLandingForthPicture, () => HudPictures.CockpitKey);
        Picture(catalogue, UIPlayPassenger.FirstPushPicture, () => HudPictures.Knob);
        Picture(catalogue, UIPlayPassenger.FirstSlotPicture, () => HudPictures.Slot);
        Picture(catalogue, UIPlayPassenger.ForthPushPicture, () => HudPictures.CockpitKnob);
        Picture(catalogue, UIPlayPassenger.ForthSlotPicture, () => HudPictures.CockpitSlot);
        Picture(catalogue, UIarriveGoalBtCtrl.SavePersonPicture, () => HudPictures.Help);
        Picture(catalogue, UIarriveGoalBtCtrl.DropPicture, () => HudPictures.Drop);
    }

    static void Picture(Catalogue catalogue, string path, Func<Texture> texture) => catalogue.AddResource(path, texture);
}
