namespace Tolvaro.Content.Goals;

/// <summary>The things at the goals: a raft with a survivor, a striped buoy, the crate and the arrow.</summary>
public static class GoalModels
{
    static readonly Material Painted = new() { Gloss = 0.3f };

    /// <summary>A raft of planks with a survivor waving from it, a life ring and a flare's glow.</summary>
    public static SceneObject Raft(Texture boards)
    {
        var wood = new Material { Texture = boards, Gloss = 0.05f };
        var mesh = MeshBuilder.Lazy(builder =>
        {
            builder.Region = new(0, 0, 2, 2);
            builder.In(Colour.White).Box(new(0, 0.3f, 0), new(9, 0.6f, 7));
            builder.Region = Rect.Unit;
            builder.Slot = 1;
            builder.In(new Colour(1, 0.45f, 0.1f));
            builder.Placed(new(3, 0.7f, 2), () => builder.Torus(1.1f, 0.3f, 12, 6));
            builder.In(new Colour(0.95f, 0.55f, 0.1f)).Box(new(-1, 1.6f, 0), new(0.8f, 1.6f, 0.5f)); // life jacket
            builder.In(new Colour(0.25f, 0.3f, 0.55f)).Box(new(-1, 0.8f, 0), new(0.7f, 1, 0.45f));
            builder.In(new Colour(0.92f, 0.75f, 0.6f)).Ball(new(-1, 2.7f, 0), new(0.3f), 8);
            builder.Rod(new(-0.6f, 2.2f, 0), new(0.2f, 3.4f, 0), 0.12f, 5);
        });
        return new SceneObject("raft", new Model(mesh, wood, Painted)).With(Flare(new Colour(1, 0.35f, 0.2f)));
    }

    /// <summary>A red and white buoy with a lamp on top.</summary>
    public static SceneObject Buoy()
    {
        var mesh = MeshBuilder.Lazy(builder =>
        {
            builder.In(new Colour(0.9f, 0.15f, 0.12f)).Lathe(14, (0, -1), (3.2f, -1), (3.4f, 1), (2.2f, 2.6f), (2.2f, 2.6f));
            builder.In(Colour.White).Placed(new(0, 2.6f, 0), () => builder.Lathe(10, (2.2f, 0), (1.2f, 4), (1.2f, 4), (0, 4)));
            builder.In(new Colour(0.9f, 0.15f, 0.12f)).Rod(new(0, 6.6f, 0), new(0, 9, 0), 0.5f, 8);
        });
        return new SceneObject("buoy", new Model(mesh, Painted)).With(Flare(new Colour(1, 0.95f, 0.6f)));
    }

    /// <summary>A glow on the water that the eye finds before the thing itself.</summary>
    static SceneObject Flare(Colour colour)
    {
        var material = new Material { Texture = Painter.Shaded(32, 32, (u, v) => new(1, 1, 1, MathF.Pow(Mix.Clamp01(1 - Vector2.Distance(new(u, v), new(0.5f)) * 2), 2))), Blend = Blend.Additive, Facing = Facing.Camera, Shading = Shading.Plain, Colour = colour, Order = 6 };
        return new SceneObject("flare", new Model(MeshBuilder.Lazy(builder => builder.Sprite(new(0, 8, 0), new(30), 0.002f)), material));
    }

    /// <summary>
    /// The crate dropped over a marker: banded boards with a beacon, switched off until it is dropped. It has no volume: it
    /// leaves the airliner from inside it and must not be met by it.
    /// </summary>
    public static SceneObject Crate(Texture boards, Texture glow)
    {
        var wood = new Material { Texture = boards, Gloss = 0.05f };
        var beacon = new Material { Texture = glow, Blend = Blend.Additive, Facing = Facing.Camera, Shading = Shading.Plain, Colour = new(1, 0.6f, 0.15f), Order = 6 };
        var mesh = MeshBuilder.Lazy(builder =>
        {
            builder.In(Colour.White).Box(Vector3.Zero, new(3, 3, 3));
            builder.Slot = 1;
            builder.In(new Colour(0.95f, 0.75f, 0.1f));
            foreach (float y in (ReadOnlySpan<float>)[-0.9f, 0.9f]) builder.Box(new(0, y, 0), new(3.1f, 0.3f, 3.1f));
        });
        return new SceneObject("goods", new Model(mesh, wood, Painted), new GoodsMove())
        {
            Active = false,
        }.With(new SceneObject("beacon", new Model(MeshBuilder.Lazy(builder => builder.Sprite(Vector3.Zero, new(14), 0.003f)), beacon)));
    }

    /// <summary>
    /// An amber arrow pointing down at the next airport's runway from high above it. It is flat in its own y-z plane, so that
    /// turned a quarter from the airliner's heading it shows the pilot its face.
    /// </summary>
    public static SceneObject Arrow(Texture glow)
    {
        const float Above = 160, Tall = 150, Thickness = 8; // m
        var amber = new Material { Gloss = 0.4f, Colour = new(1, 0.66f, 0.1f), TwoSided = true };
        var halo = new Material { Texture = glow, Blend = Blend.Additive, Facing = Facing.Camera, Shading = Shading.Plain, Colour = new(0.9f, 0.6f, 0.2f), Order = 6 };
        var mesh = MeshBuilder.Lazy(builder =>
        {
            // Head and shaft, each a convex outline raised across the arrow's thickness.
            builder.Placed(new(0, Above, 0), () =>
            {
                builder.Prism([new(0, -75), new(0, 75), new(70, 0)], -Thickness / 2, Thickness / 2);
                builder.Prism([new(70, -30), new(70, 30), new(Tall, 30), new(Tall, -30)], -Thickness / 2, Thickness / 2);
            }, angles: new(0, 0, 90));
        });
        return new SceneObject("arrow", new Model(mesh, amber), new TargetArrow { translateSpeed = 30, translateDistance = 60 }).With(
            new SceneObject("halo", new Model(MeshBuilder.Lazy(builder => builder.Sprite(new(0, Above + 70, 0), new(420), 0.02f)), halo)));
    }
}
