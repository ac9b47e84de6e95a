namespace Tolvaro.Content.Aircraft;

/// <summary>
/// What one plane is made of. Its meshes and its livery are made once, when first seen, and shared by every copy;
/// each of its two uses (flying, and standing in the hangar) has materials of its own, shared by that use's copies,
/// because the weather tints the flying paint and the hangar tints the one on show.
/// </summary>
public sealed class PlaneModel
{
    /// <summary>Slots of the body, gear and propeller meshes. Paint and glass both take the livery; glass shines more.</summary>
    public const int Paint = 0, Glass = 1, Matte = 2;

    readonly Lazy<Material[]> flying, showing;
    Mesh? flameBody, flameHead;
    Material? flame;

    public PlaneModel(Func<Texture> livery)
    {
        var paint = new Lazy<Texture>(livery);
        flying = new(() => Materials(paint.Value));
        showing = new(() => Materials(paint.Value));
    }

    /// <summary>The model name of the plane tables, which its templates are found by.</summary>
    public required string Name { get; init; }

    /// <summary>Fuselage, wings, tail, engines and glass: everything that stays put.</summary>
    public required Mesh Body { get; init; }

    /// <summary>Struts and tyres, shown on the ground and on the approach.</summary>
    public required Mesh Gear { get; init; }

    /// <summary>
    /// Turns about its own z axis at <see cref="Hub"/>, and a copy of it at each of <see cref="MoreHubs"/>, all set at
    /// <see cref="HubAngles"/>: a plane that sits nose up carries its propeller tilted with it.
    /// </summary>
    public Mesh? Propeller { get; init; }
    public Vector3 Hub { get; init; }
    public Vector3 HubAngles { get; init; }
    public Vector3[] MoreHubs { get; init; } = [];

    /// <summary>Centres of the afterburner nozzles' exits, and their radius.</summary>
    public Vector3[] Nozzles { get; init; } = [];
    public float NozzleRadius { get; init; }

    /// <summary>Points on the right wing tip that vapour streams from; the left ones mirror them.</summary>
    public Vector3[] TrailPoints { get; init; } = [];

    /// <summary>Contact boxes in the plane's own space. The wings' box spans both wings; the gear's reaches lowest.</summary>
    public required Box BodyBox { get; init; }
    public required Box WingBox { get; init; }
    public required Box GearBox { get; init; }

    /// <summary>The afterburner's parts and the one material they share, made when first asked for.</summary>
    public Mesh FlameBody => flameBody ??= FlameMeshes.Body(NozzleRadius);
    public Mesh FlameHead => flameHead ??= FlameMeshes.Head(NozzleRadius);
    public Material FlameMaterial => flame ??= new Material { Shading = Shading.Plain, Blend = Blend.Additive, Hazed = false }.Set(Material.Tint, Colour.Neutral with { A = 0 });

    public Material[] Flying => flying.Value;
    public Material[] Showing => showing.Value;

    static Material[] Materials(Texture paint) =>
    [
        new() { Shading = Shading.Lit, Texture = paint, Gloss = 0.5f },
        new() { Shading = Shading.Lit, Texture = paint, Gloss = 1 },
        new() { Shading = Shading.Lit, Gloss = 0.15f },
    ];
}
