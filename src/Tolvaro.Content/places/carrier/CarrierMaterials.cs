namespace Tolvaro.Content.Carrier;

/// <summary>The carrier's materials: painted steel, the marked deck, the bridge's glass and the foam of the wake.</summary>
static class CarrierMaterials
{
    static readonly Lazy<Texture> deck = new(CarrierPictures.Deck), foam = new(CarrierPictures.Wake);

    public static Material Deck => new() { Texture = deck.Value, Shading = Shading.Lit };
    public static Material Hull => new() { Shading = Shading.Lit, Gloss = 0.15f };
    public static Material Glass => new() { Shading = Shading.Lit, Colour = new(0.1f, 0.16f, 0.22f), Gloss = 0.9f };

    /// <summary>Drawn over the sea it lies on.</summary>
    public static Material Wake => new() { Texture = foam.Value, Shading = Shading.Plain, Blend = Blend.Transparent, TwoSided = true, Colour = new(0.95f, 0.97f, 1, 0.85f), Order = 2, DepthBias = 1 };
}
