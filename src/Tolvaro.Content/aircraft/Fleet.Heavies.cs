namespace Tolvaro.Content.Aircraft;

public static partial class Fleet
{
    /// <summary>The four-engined airliners, the freighter and the supersonic liner.</summary>
    static PlaneModel[] Heavies => [LongHauler.Model, DoubleDecker.Model, TurbopropFreighter.Model, SupersonicDelta.Model];

    /// <summary>
    /// The long-hauler and the double-decker share the wide-bodies' sheet and outline, which the jets register; the
    /// freighter and the supersonic liner bring outlines of their own for it.
    /// </summary>
    static void RegisterHeavyShadows(Catalogue catalogue)
    {
        catalogue.AddResource("pictures/planeShadow/A400M_shadow", () => Shadows.Outline(TurbopropFreighter.Model, JetShadows.WideSheet));
        catalogue.AddResource("pictures/planeShadow/xieheshi_shadow", () => Shadows.Outline(SupersonicDelta.Model, JetShadows.WideSheet));
    }
}
