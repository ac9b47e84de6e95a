namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The shadows that the flight asks for by names of their own: the flying wing and the dart have sheets of their own, and the heavy lifter borrows the freighter's outline, which
/// is painted here from the lifter itself when no freighter has painted it, to the fighters' sheet.
/// </summary>
static class OddityShadows
{
    const string Freighter = "pictures/planeShadow/A400M_shadow";

    static readonly Lazy<Texture> wing = new(() => Shadows.Outline(FlyingWing.Model, Shadows.FighterSheet)),
        dart = new(() => Shadows.Outline(HypersonicDart.Model, Shadows.FighterSheet));

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate("gameResource/B2_shadow", () => Shadows.Sheet("B2_shadow", Shadows.FighterSheet, wing.Value));
        catalogue.AddTemplate("gameResource/blackswift_shadow", () => Shadows.Sheet("blackswift_shadow", Shadows.FighterSheet, dart.Value));
        if (!catalogue.ResourcePaths.Contains(Freighter))
            catalogue.AddResource(Freighter, () => Shadows.Outline(HeavyTransport.Model, Shadows.FighterSheet));
    }
}
