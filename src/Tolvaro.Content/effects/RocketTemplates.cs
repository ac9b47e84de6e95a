namespace Tolvaro.Content;

/// <summary>
/// The fighter's rocket: a slim body with fins, its motor's glow, and a trail of smoke that stays in the air behind it; it
/// flies and explodes by itself once launched.
/// Its contact sphere is small; the contacts are swept, so at 13 m a frame it still meets what lies on its way. It is launched
/// from inside the fighter, so it bears the tag that the fighter's volumes pass over unharmed.
/// </summary>
public static class RocketTemplates
{
    public const string Rocket = "Model/Weapon/Rocket";

    const float Length = 3.2f, BodyRadius = 0.16f, ContactRadius = 1.5f; // m

    static readonly Colour White = new(0.92f, 0.92f, 0.9f), Grey = new(0.35f, 0.36f, 0.38f), Band = new(0.95f, 0.7f, 0.1f);

    public static void Register(Catalogue catalogue) => catalogue.AddTemplate(Rocket, Make);

    static readonly Mesh body = MeshBuilder.Lazy(builder =>
    {
        float back = -Length / 2, front = Length / 2;
        builder.In(White).Turned(new(0, 0, back), new(0, 0, front), 10, (0.1f, 0), (BodyRadius, 0.03f), (BodyRadius, 0.78f), (0.1f, 0.92f), (0, 1));
        builder.In(Band).Turned(new(0, 0, 0.35f), new(0, 0, 0.5f), 10, (BodyRadius + 0.01f, 0), (BodyRadius + 0.01f, 1));
        builder.In(Grey).Turned(new(0, 0, back - 0.05f), new(0, 0, back + 0.12f), 10, (0.12f, 0), (0.15f, 1));
        for (int i = 0; i < 4; i++)
            builder.In(Grey).Placed(new(0, 0, back + 0.25f), () => builder.Box(new(0, BodyRadius + 0.14f, 0), new(0.03f, 0.28f, 0.4f)), new(0, 0, 45 + 90 * i));
    });

    static readonly Mesh flare = MeshBuilder.Lazy(builder => builder.Sprite(new(0, 0, -Length / 2 - 0.4f), new(3.2f), 0.004f));

    static SceneObject Make()
    {
        bool good = GameData.isGoodDevice;
        var glow = Effects.MaterialFor(Effects.GlowMaterial, good);
        var smoke = new ParticleStyle(Effects.MaterialFor(Effects.SmokeMaterial, good))
        {
            Capacity = good ? 90 : 40,
            Rate = good ? 60 : 25,
            Life = (1.2f, 1.8f),
            Size = (1.6f, 2.6f),
            Scatter = 1.5f,
            Drag = 1.5f,
            Growth = new((0, 0.6f), (1, 4)),
            Opacity = new((0, 0.75f), (1, 0)),
            Colours = (new(0.95f, 0.93f, 0.9f), new(0.7f, 0.7f, 0.72f)),
        };
        return new SceneObject("Rocket", SolidVolume.Sphere(ContactRadius), new RocketMove(), new RocketCollider()) { Tag = FighterTags.Start }.With(
            new SceneObject("body", new Model(body, new Material { Shading = Shading.Lit, Gloss = 0.5f })),
            new SceneObject("flare", new Model(flare, glow)),
            new SceneObject("smoke", new Emitter(smoke) { PlaysAtOnce = true }) { LocalPosition = new(0, 0, -Length / 2 - 0.6f) });
    }
}
