namespace Tolvaro.Content;

/// <summary>The sea, sky dome, fog and lightning that travel with a flight.</summary>
public static class WorldTemplates
{
    // The sea reaches past the haze to every side; a small device's is smaller.
    const float SeaSize = 80_000, SmallSeaSize = 60_000; // m

    // The sea's texture scrolls by 500 texture lengths per sea width flown, so for the water to keep still under the
    // plane the waves must repeat 500 times across the sea, however its material scales them.
    const float WaveRepeatsAcross = 500;

    // A band of haze round the horizon, a little inside the sea's edge: clear at the water, thickest a few hundred
    // metres up, thinning out high above, so that the far sea melts into the sky.
    const float FogRadius = 37_000, FogBottom = -50, FogThickest = 400, FogTop = 4_000; // m
    const int FogSides = 64;

    // Bolts stand on the sea this far ahead of the camera; one fades out in about half a second.
    const float BoltHeight = 2_200, BoltWidth = BoltHeight * LightningPainter.Width / LightningPainter.Height; // m
    const float BoltDistance = 5_000, BoltFade = 2.2f; // m, alpha per second
    const float VeilLightest = 0.02f, VeilDarkest = 0.15f;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate(Effects.SeaTemplate, () => SeaPlane("normalSeaOnPlay", SkyAndSea.Sea, SeaSize, lift: 0));
        // The small sea's object stands at the weather's depth for small devices; its water is lifted back to sea level.
        catalogue.AddTemplate(Effects.SmallSeaTemplate, () => SeaPlane("smallSeaOnPlay", SkyAndSea.SmallSea, SmallSeaSize, lift: -Sea.SmallDeviceHeight));
        catalogue.AddTemplate(Effects.SkyTemplate, SkyDomeOnPlay);
        catalogue.AddTemplate(Effects.FogTemplate, Fog);
        catalogue.AddTemplate(Effects.LightningTemplate, Lightning);
    }

    static SceneObject SeaPlane(string name, string materialPath, float size, float lift)
    {
        var material = Assets.Load<Material>(materialPath)!;
        float repeats = WaveRepeatsAcross / material.TextureScale.X;
        var water = new SceneObject("water", new Model(MeshBuilder.Lazy(build =>
        {
            build.Region = new(0, 0, repeats, repeats);
            build.Floor(Vector3.Zero, size, size);
        }), material))
        { LocalPosition = new(0, lift, 0) };
        return new SceneObject(name, new Sea()).With(water);
    }

    public static SceneObject SkyDomeOnPlay() => new("sky", new Model(SkyDome.Dome(), Assets.Load<Material>(SkyAndSea.FlightSky)!), new Sky());

    public static SceneObject Fog() => new("fog", new Model(MeshBuilder.Lazy(build => build.Surface(FogSides + 1, 4,
        (side, row) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / FogSides);
            return new(sin * FogRadius, FogHeights[row], cos * FogRadius);
        },
        colour: (_, row) => Colour.White.WithAlpha(FogAlphas[row]))), Assets.Load<Material>(Effects.FogMaterial)!), new FogFollow());

    static readonly float[] FogHeights = [FogBottom, FogThickest * 0.4f, FogThickest, FogTop];
    static readonly float[] FogAlphas = [0, 0.55f, 0.7f, 0];

    public static SceneObject Lightning() => new("Lightning",
        new Model(MeshBuilder.Lazy(build => build.Card(new(0, BoltHeight / 2, 0), BoltWidth, BoltHeight)), Assets.Load<Material>(Effects.LightningMaterial)!),
        new LightningControl
        {
            lightningTexture = [.. Effects.LightningPictures.Select(Assets.Load<Texture>)],
            hideSpeed = BoltFade,
            distanceToCamera = BoltDistance,
            lightningMinAlpha = 0,
            lightningMaxAlpha = 1,
            cloudyMaskMinAlpha = VeilLightest,
            cloudyMaskMaxAlpha = VeilDarkest,
        });
}
