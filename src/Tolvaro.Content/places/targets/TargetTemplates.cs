namespace Tolvaro.Content.Targets;

/// <summary>
/// The sea target of the fighting tasks: a moored gun platform with a lattice tower and a red beacon, standing on the sea.
/// A locked rocket flies at the point 50 m above the target's position, so the tower rises through it and the volume
/// reaches well above it; an unlocked rocket sinks as it flies, so the volume is wide. The rockets know a target by the
/// root's name; the root carries no tag, so a fighter that flies into one is wrecked.
/// </summary>
public static class TargetTemplates
{
    public const string Target = "gameResource/bazi";
    public const string Name = "bazi";

    public const float Radius = 45, Height = 95, AimHeight = 50; // m
    const float DeckHeight = 6, TowerHeight = 62; // m

    static readonly Colour Steel = new(0.42f, 0.43f, 0.4f), Dark = new(0.2f, 0.21f, 0.2f), Hazard = new(0.92f, 0.42f, 0.1f), Red = new(0.9f, 0.12f, 0.1f);

    public static void Register(Catalogue catalogue) => catalogue.AddTemplate(Target, Make);

    static readonly Mesh platform = MeshBuilder.Lazy(builder =>
    {
        // Four floats under a square deck, a gun house, and a tower of legs and braces up to the beacon.
        foreach (var (x, z) in ((float, float)[])[(-14, -14), (14, -14), (-14, 14), (14, 14)])
        {
            builder.In(Hazard).Turned(new(x, -2, z), new(x, 3, z), 16, (0, 0), (5, 0), (5, 1), (0, 1));
            builder.In(Dark).Rod(new(x, 3, z), new(x, DeckHeight, z), 1.2f);
        }
        builder.In(Steel).Box(new(0, DeckHeight, 0), new(38, 1.6f, 38));
        builder.In(Hazard).Box(new(0, DeckHeight + 0.85f, 0), new(38.2f, 0.2f, 2));
        builder.In(Steel).Box(new(-8, DeckHeight + 3.5f, 8), new(12, 5, 10));
        builder.In(Dark).Rod(new(-8, DeckHeight + 4.5f, 13), new(-8, DeckHeight + 6, 24), 0.6f);
        builder.In(Dark).Rod(new(-10, DeckHeight + 4.5f, 13), new(-10, DeckHeight + 6, 24), 0.6f);
        float top = DeckHeight + TowerHeight;
        foreach (var (x, z) in ((float, float)[])[(-5, -5), (5, -5), (-5, 5), (5, 5)])
            builder.In(Dark).Rod(new(x * 1.6f + 6, DeckHeight, z * 1.6f - 6), new(x * 0.4f + 6, top, z * 0.4f - 6), 0.55f, 6);
        for (float y = DeckHeight + 8; y < top - 4; y += 10)
        {
            float w = 16 - (y - DeckHeight) / TowerHeight * 12;
            builder.In(Hazard).Box(new(6, y, -6), new(w, 0.6f, w));
        }
        builder.In(Steel).Box(new(6, top, -6), new(6, 2, 6));
        builder.In(Red).Ball(new(6, top + 2.5f, -6), new(2.5f));
    });

    static readonly Mesh beacon = MeshBuilder.Lazy(builder => builder.Sprite(new(6, DeckHeight + TowerHeight + 2.5f, -6), new(90), 0.01f));
    static readonly Lazy<Texture> glow = new(Goals.GoalPictures.Glow);

    static SceneObject Make()
    {
        var shine = new Material { Texture = glow.Value, Shading = Shading.Plain, Blend = Blend.Additive, Facing = Facing.Camera, Colour = new(0.7f, 0.12f, 0.06f), Order = 6 };
        return new SceneObject(Name, SolidVolume.Cylinder(Radius, Height, new(0, Height / 2 - 5, 0))).With(
            new SceneObject("platform", new Model(platform, new Material { Shading = Shading.Lit, Gloss = 0.2f })),
            new SceneObject("beacon", new Model(beacon, shine)));
    }
}
