namespace Tolvaro.Content.Aircraft;

public static partial class Fleet
{
    /// <summary>The four-engined airliners, the freighter and the supersonic liner.</summary>
    static PlaneModel[] Heavies => [LongHauler.Model, DoubleDecker.Model, TurbopropFreighter.Model, SupersonicDelta.Model];

    const float WideBodySheet = 52; // m: a little more than the widest span

    /// <summary>
    /// The wide-bodies share one sheet; the long-hauler's outline stands for those without one of their own, and the
    /// freighter and the supersonic liner bring theirs.
    /// </summary>
    static void HeavyShadows(Catalogue catalogue)
    {
        catalogue.AddTemplate("gameResource/airplaneshadow", () => Shadows.Sheet("airplaneshadow", WideBodySheet));
        catalogue.AddResource("pictures/planeShadow/planeshadow", () => Shadows.Outline(LongHauler.Model, WideBodySheet));
        catalogue.AddResource("pictures/planeShadow/A400M_shadow", () => Shadows.Outline(TurbopropFreighter.Model, WideBodySheet));
        catalogue.AddResource("pictures/planeShadow/xieheshi_shadow", () => Shadows.Outline(SupersonicDelta.Model, WideBodySheet));
    }
}
