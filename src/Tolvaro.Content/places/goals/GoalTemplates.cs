namespace Tolvaro.Content.Goals;

/// <summary>
/// The goals that the airliner's tasks place: medals at 1000 m, survivors on rafts and markers on buoys at the sea with tall
/// columns of light over them, the crate that is dropped on a marker, the arrow over the next airport and the landing target.
/// Each goal's trigger volume sits on its root, which carries its tag; the survivor's and the marker's first model is the
/// column, whose colour the goals take.
/// </summary>
public static class GoalTemplates
{
    public const string Medal = "gameResource/star", Survivor = "gameResource/savedPerson", Marker = "gameResource/guangzhu";
    public const string Goods = "gameResource/goods", Arrow = "gameResource/arrow", LandingTarget = "gameResource/Target";

    /// <summary>A column is wide enough to be flown through on purpose and tall enough to meet at any height a task is flown.</summary>
    public const float ColumnRadius = 150, ColumnHeight = 1800, ReachAbove = 2300, ReachBelow = 100; // m

    public const float MedalRadius = 90; // m: a target an airliner turning at full bank can line up on

    static readonly Lazy<Texture> column = new(GoalPictures.Column), medal = new(GoalPictures.Medal), glow = new(GoalPictures.Glow), boards = new(GoalPictures.Boards);

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate(Medal, MakeMedal);
        catalogue.AddTemplate(Survivor, () => Column("savedPerson", GoalModels.Raft(boards.Value)));
        catalogue.AddTemplate(Marker, () => Column("guangzhu", GoalModels.Buoy()));
        catalogue.AddTemplate(Goods, () => GoalModels.Crate(boards.Value, glow.Value));
        catalogue.AddTemplate(Arrow, () => GoalModels.Arrow(glow.Value));
        catalogue.AddTemplate(LandingTarget, () => new SceneObject("Target"));
    }

    static SceneObject MakeMedal()
    {
        var face = new Material { Texture = medal.Value, Blend = Blend.Cutout, Facing = Facing.Upright, Shading = Shading.Plain, Colour = new(1.05f, 1.05f, 1.05f) };
        var halo = new Material { Texture = glow.Value, Blend = Blend.Additive, Facing = Facing.Camera, Shading = Shading.Plain, Colour = new(1, 0.8f, 0.3f), Order = 5 };
        return new SceneObject("star", SolidVolume.Sphere(MedalRadius))
        {
            Tag = RunwayNames.Goal,
        }.With(
            new SceneObject("medal", new Model(MeshBuilder.Lazy(builder => builder.Sprite(Vector3.Zero, new(2 * MedalRadius, 2.5f * MedalRadius), 0.004f)), face)),
            new SceneObject("halo", new Model(MeshBuilder.Lazy(builder => builder.Sprite(Vector3.Zero, new(6 * MedalRadius), 0.02f)), halo)));
    }

    /// <summary>A goal standing on the sea: a column of light whose colour the task sets, over the thing to be seen at its foot.</summary>
    static SceneObject Column(string name, SceneObject foot)
    {
        var light = new Material { Texture = column.Value, Blend = Blend.Transparent, Shading = Shading.Plain, TwoSided = true, Colour = new(0.81f, 0.81f, 0.81f, 0.5f), Order = 4 };
        var core = new Material { Texture = column.Value, Blend = Blend.Additive, Shading = Shading.Plain, TwoSided = true, Colour = new(0.38f, 0.38f, 0.35f), Order = 5 };
        float reach = ReachAbove + ReachBelow;
        return new SceneObject(name, SolidVolume.Cylinder(ColumnRadius, reach, new(0, reach / 2 - ReachBelow, 0)))
        {
            Tag = RunwayNames.Goal,
        }.With(
            new SceneObject("column", new Model(MeshBuilder.Lazy(builder => Tube(builder, ColumnRadius, ColumnHeight)), light)),
            new SceneObject("core", new Model(MeshBuilder.Lazy(builder => Tube(builder, ColumnRadius * 0.3f, ColumnHeight * 0.9f)), core)),
            foot);
    }

    /// <summary>An open tube, its texture running from foot to top.</summary>
    static void Tube(MeshBuilder builder, float radius, float height)
    {
        const int Sides = 24;
        builder.Surface(Sides + 1, 2, (side, row) =>
        {
            var (sin, cos) = MathF.SinCos(side % Sides * MathF.Tau / Sides);
            return new(radius * cos, row * height, radius * sin);
        });
    }
}
