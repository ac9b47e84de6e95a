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

        // Sea, sky and effects

        // Interface

        // Sounds and tables

        // Scenes

        return catalogue;
    }
}
