namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The jet airliners' shadows. The business jet and the short-haul twin have sheets of their own with their outlines;
/// the wide-bodies share one sheet, which the flight gives the one shared outline, painted from the first wide twin.
/// </summary>
public static class JetShadows
{
    const float SmallSheet = 30; // m: a little more than the two small jets' spans

    /// <summary>The one sheet of every wide-body, the four-engined and the supersonic liners included: a little more than the widest span.</summary>
    public const float WideSheet = 52; // m

    public static void Register(Catalogue catalogue)
    {
        foreach (var plane in (ReadOnlySpan<PlaneModel>)[BusinessJet.Model, ShortHaulTwin.Model])
        {
            var outline = new Lazy<Texture>(() => Shadows.Outline(plane, SmallSheet));
            catalogue.AddTemplate($"gameResource/{plane.Name}_shadow", () => Shadows.Sheet($"{plane.Name}_shadow", SmallSheet, outline.Value));
        }
        catalogue.AddTemplate("gameResource/airplaneshadow", () => Shadows.Sheet("airplaneshadow", WideSheet));
        catalogue.AddResource("pictures/planeShadow/planeshadow", () => Shadows.Outline(WideTwin.Model, WideSheet));
    }
}
