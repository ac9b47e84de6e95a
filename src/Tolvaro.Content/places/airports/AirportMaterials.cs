namespace Tolvaro.Content.Airports;

/// <summary>The materials that every airport shares; only the land's and the numbers' belong to one place.</summary>
public static class AirportMaterials
{
    static readonly Lazy<Texture> asphalt = new(AirportPictures.Asphalt), grain = new(AirportPictures.LandGrain);
    static readonly Lazy<Texture> windows = new(AirportPictures.Windows), glow = new(AirportPictures.Glow);

    public static Texture Grain => grain.Value;
    public static Texture AsphaltTexture => asphalt.Value;

    static readonly Lazy<Texture> fields = new(AirportPictures.Fields), detail = new(AirportPictures.Detail);

    /// <summary>
    /// A part of the land: its texture repeating every <paramref name="span"/> metres, under the fine grain that every
    /// detailed part wears.
    /// </summary>
    public static Material Ground(Texture texture, float span, float gloss) => new()
    {
        Texture = texture,
        TextureScale = new(AirportPictures.FieldSpan / span),
        Detail = detail.Value,
        DetailScale = span / AirportPictures.DetailSpan,
        Gloss = gloss,
    };

    /// <summary>Farmland shows its fields; wild land, sand and jungle only their grain.</summary>
    public static Material Land(bool farmed) => farmed ? Ground(fields.Value, AirportPictures.FieldSpan, 0.02f) : Ground(grain.Value, 240, 0.02f);

    /// <summary>Clear shallows over sand, drawn on the sea near a shore; the vertex colour's alpha follows the depth.</summary>
    public static readonly Material Shallows = new() { Shading = Shading.Plain, Blend = Blend.Transparent, DepthBias = 2, Order = 2 };

    public static readonly Material Runway = new() { Texture = asphalt.Value, Colour = new(0.36f, 0.37f, 0.39f), Gloss = 0.08f };
    public static readonly Material Taxiway = new() { Texture = asphalt.Value, Colour = new(0.45f, 0.46f, 0.47f), Gloss = 0.05f, DepthBias = 1 };
    public static readonly Material Apron = new() { Texture = asphalt.Value, Colour = new(0.7f, 0.7f, 0.68f), Gloss = 0.05f, DepthBias = 1 };

    /// <summary>Paint on the runway and taxiways; the vertex colour says white or yellow.</summary>
    public static readonly Material Paint = new() { Colour = new(0.96f, 0.96f, 0.94f), Gloss = 0.1f, DepthBias = 3 };

    public static readonly Material Road = new() { Texture = asphalt.Value, DepthBias = 4 };

    public static readonly Material Verge = new() { Texture = grain.Value, Colour = new(0.62f, 0.64f, 0.56f) };

    public static readonly Material Facades = new() { Texture = windows.Value, Gloss = 0.25f };
    public static readonly Material Roofs = new() { Texture = grain.Value, Gloss = 0.05f };
    public static readonly Material Glass = new() { Colour = new(0.2f, 0.32f, 0.4f), Gloss = 0.8f };

    /// <summary>Runway and approach lights: glows that stay a few metres wide however far off they are.</summary>
    public static readonly Material Lights = new() { Shading = Shading.Plain, Blend = Blend.Additive, Facing = Facing.Camera, Texture = glow.Value, Order = 10, Hazed = false };

    public static Material Numbers(RunwayFrame runway) => new()
    {
        Texture = AirportPictures.Numbers(RunwayFrame.Number(runway.Heading), RunwayFrame.Number(runway.Heading + 180)),
        Blend = Blend.Cutout,
        Colour = Paint.Colour,
        DepthBias = 3,
    };
}
