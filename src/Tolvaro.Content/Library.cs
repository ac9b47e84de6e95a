namespace Tolvaro.Content;

/// <summary>Everything that the game loads by path. Each folder registers its own recipes.</summary>
public static class Library
{
    public static Catalogue Catalogue { get; } = Gather();

    static Catalogue Gather()
    {
        var catalogue = new Catalogue();

        // Aircraft

        // Places

        // Sea, sky and effects

        // Interface

        // Sounds and tables
        SoundLibrary.Register(catalogue);
        Tables.TextTables.Register(catalogue);

        // Scenes

        return catalogue;
    }
}
