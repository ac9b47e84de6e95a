namespace Tolvaro.Content.Aircraft;

public static partial class Fleet
{
    /// <summary>The four-engined airliners, the freighter and the supersonic liner.</summary>
    static PlaneModel[] Heavies => [LongHauler.Model];

    /// <summary>The long-hauler and the double-decker share the wide-bodies' sheet, which the jets register.</summary>
    static void RegisterHeavyShadows(Catalogue catalogue)
    {
    }
}
