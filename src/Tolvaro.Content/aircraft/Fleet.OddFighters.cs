namespace Tolvaro.Content.Aircraft;

public static partial class Fleet
{
    /// <summary>The fighters that are not jet fighters in shape: the transport, the tilt-rotor, the faceted jet, the spaceplane, the flying wing and the dart.</summary>
    static PlaneModel[] OddFighters => [HeavyTransport.Model, TiltRotor.Model, FacetedStealth.Model, SpaceGlider.Model, FlyingWing.Model, HypersonicDart.Model];

    static void RegisterOddFighterShadows(Catalogue catalogue) => OddityShadows.Register(catalogue);
}
