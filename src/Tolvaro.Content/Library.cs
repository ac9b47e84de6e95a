namespace Tolvaro.Content;

/// <summary>Everything that the game loads by path. Each folder registers its own recipes.</summary>
public static class Library
{
    public static Catalogue Catalogue { get; } = Gather();

    static Catalogue Gather()
    {
        var catalogue = new Catalogue();

        // Aircraft
        Aircraft.Fleet.Register(catalogue);

        // Places
        Airports.AirportTemplates.Register(catalogue);
        HomePlaces.Register(catalogue);
        Places.GlobePlaces.Register(catalogue);
        Rings.RingTemplates.Register(catalogue);
        Targets.TargetTemplates.Register(catalogue);

        // Sea, sky and effects
        SkyAndSea.Register(catalogue);
        Effects.Register(catalogue);
        RocketTemplates.Register(catalogue);

        // Interface
        InterfaceLibrary.Register(catalogue);
        HudLibrary.Register(catalogue);
        FrontendWindows.Register(catalogue);
        GarageWindows.Register(catalogue);
        WindowTemplates.Register(catalogue);
        TaskCards.Register(catalogue);
        OffroadWindows.Register(catalogue);

        // Sounds and tables
        SoundLibrary.Register(catalogue, _ => new AudioController(), FliesPropeller);
        Tables.TextTables.Register(catalogue);

        // Scenes
        PlaneShowScene.Register(catalogue);
        LoadingScene.Register(catalogue);
        AirlinerScene.Register(catalogue);
        FighterScene.Register(catalogue);
        Scenes.TaskPreviewScene.Register(catalogue);
        OffroadScenes.Register(catalogue);

        return catalogue;
    }

    /// <summary>The airliners that are driven by propellers sound like it.</summary>
    static bool FliesPropeller() => AirportAndPlaneData.PassengerplaneName[Math.Clamp(GameData.currentPassengerPlane, 1, 12) - 1] is "SR-22" or "A400";
}
