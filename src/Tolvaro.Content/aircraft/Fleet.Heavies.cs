namespace Tolvaro.Content.Aircraft;

public static partial class Fleet
{
    /// <summary>The four-engined airliners, the freighter and the supersonic liner.</summary>
    static PlaneModel[] Heavies => [LongHauler.Model];

    const float WideBodySheet = 52; // m: a little more than the widest span

    /// <summary>The wide-bodies share one sheet; the long-hauler's outline stands for those without one of their own.</summary>
    static void HeavyShadows(Catalogue catalogue)
    {
        catalogue.AddTemplate("gameResource/airplaneshadow", () => Shadows.Sheet("airplaneshadow", WideBodySheet));
        catalogue.AddResource("pictures/planeShadow/planeshadow", () => Shadows.Outline(LongHauler.Model, WideBodySheet));
    }
}
