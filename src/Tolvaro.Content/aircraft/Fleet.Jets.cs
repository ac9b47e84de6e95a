namespace Tolvaro.Content.Aircraft;

public static partial class Fleet
{
    /// <summary>The business jet and the twin-engined airliners.</summary>
    static PlaneModel[] Jets => [];

    static void JetShadows(Catalogue catalogue)
    {
    }
}
