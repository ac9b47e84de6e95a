namespace Tolvaro.Content;

/// <summary>The flight interface by path: the hub with its HUD and the windows over a flight. The pictures that they load by name are the kit's.</summary>
public static class HudLibrary
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate(AirlinerHud.Path, AirlinerHud.Hub);
        catalogue.AddTemplate(FighterHud.Path, FighterHud.Hub);
        catalogue.AddTemplate(FlightWindows.Pause, FlightWindows.PauseWindow);
        catalogue.AddTemplate(FlightWindows.Hint, FlightWindows.HintWindow);
        catalogue.AddTemplate(FlightWindows.Complete, FlightWindows.CompleteWindow);
        catalogue.AddTemplate(FlightWindows.LevelUp, FlightWindows.LevelUpWindow);
    }
}
