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

        // Sea, sky and effects
        SkyAndSea.Register(catalogue);
        Effects.Register(catalogue);

        // Interface
        InterfaceLibrary.Register(catalogue);
        HudLibrary.Register(catalogue);

        // Sounds and tables
        Tables.TextTables.Register(catalogue);

        // Scenes

        return catalogue;
    }
}
