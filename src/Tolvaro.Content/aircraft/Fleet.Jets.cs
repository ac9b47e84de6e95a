/*
 * Supplies the jets that Airliners sorts into table order, and hands their shadows to JetShadows.
 */
namespace Tolvaro.Content.Aircraft;

public static partial class Fleet
{
    /// <summary>The business jet and the twin-engined airliners.</summary>
    static PlaneModel[] Jets => [BusinessJet.Model, ShortHaulTwin.Model, WideTwin.Model, MidSizeTwin.Model, LargeTwin.Model, CompositeTwin.Model, EfficientTwin.Model];

    /// <summary>
    /// Register calls this last, after the heavies' and odd fighters' shadows.
    /// </summary>
    static void RegisterJetShadows(Catalogue catalogue) => JetShadows.Register(catalogue);
}
