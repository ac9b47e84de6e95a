namespace Tolvaro.Tests.Content.Aircraft;

/// <summary>The flight, the hangar and the weather find a plane's parts by name; these are the names they look for.</summary>
public class PlaneTemplateTests
{
    static SceneObject Make(string path) => (Library.Catalogue.TemplateRecipe(path) ?? throw new InvalidOperationException($"No template at {path}."))();

    [Theory]
    [InlineData("PlanePassenger/SR-22", true, false)]
    [InlineData("PlaneBattle/F18", false, true)]
    public void A_flying_plane_has_the_parts_the_flight_finds(string path, bool propeller, bool jet)
    {
        var plane = Make(path);
        Assert.NotNull(plane.Child("body")?.Find<Model>());
        Assert.NotNull(plane.Child("wheel")?.Find<Model>());
        Assert.Equal(propeller, plane.Child("propeller")?.Find<Model>() != null);

        // A fighter's boxes are named so that its own rockets know them and fly on.
        string Named(string part) => jet ? char.ToUpperInvariant(part[0]) + part[1..] : part;
        var boxes = new[] { ("bodyCollider", "Body"), ("wingCollider", "Wing"), ("wheelCollider", "Wheel") }
            .Select(pair => (Object: plane.Child(Named(pair.Item1))!, Tag: pair.Item2)).ToList();
        Assert.All(boxes, box => Assert.Equal(box.Tag, box.Object.Tag));
        Assert.All(boxes, box => Assert.NotNull(box.Object.Find<SolidVolume>()));

        var flame = plane.Child("boostFlame");
        Assert.Equal(jet, flame != null);
        Assert.Equal(jet, plane.Child("trailPoint1") != null && plane.Child("trailPoint6") != null);
        if (!jet) return;

        // One stretching body and one fading head per nozzle, all sharing a material that starts clear.
        var bodies = flame!.Children.Where(part => part.Name.StartsWith("flameBody", StringComparison.Ordinal)).ToList();
        var heads = flame.Children.Where(part => part.Name.StartsWith("flameHead", StringComparison.Ordinal)).ToList();
        Assert.True(bodies.Count == 2 && heads.Count == 2);
        var materials = bodies.Concat(heads).Select(part => part.Get<Model>().Material).Distinct().ToList();
        Assert.Single(materials);
        Assert.Equal(0, materials[0].GetColour(Material.Tint).A);

        // The trail points of the left wing mirror those of the right.
        for (int i = 1; plane.Child($"trailPoint{i}") is { } right; i++)
        {
            var left = plane.Child($"trailPoint{i + 5}")!;
            Assert.Equal(-right.LocalPosition.X, left.LocalPosition.X, 0.001f);
            Assert.True(right.LocalPosition.X > 4, "trail points sit at the wing tips");
        }
    }

    [Theory]
    [InlineData("SR-22", "PlanePassenger/")]
    [InlineData("F18", "PlaneBattle/")]
    public void The_hangar_tint_stays_in_the_hangar(string name, string folder)
    {
        var (shown, reflection, flying) = (Make("PlaneForPlaneShow/" + name), Make("PlaneForPlaneShow/" + name), Make(folder + name));
        Assert.Empty(shown.AllInTree<Volume>());

        // The hangar tints the body's shared material: its floor reflection changes with it, the plane that flies does not.
        var tint = new Colour(1, 0.9f, 0.8f);
        var paint = shown.Child("body")!.Get<Model>().Material;
        var flyingPaint = flying.Child("body")!.Get<Model>().Material;
        var before = flyingPaint.Colour;
        paint.Colour = tint;
        try
        {
            Assert.Equal(tint, reflection.Child("body")!.Get<Model>().Material.Colour);
            Assert.Equal(before, flyingPaint.Colour);
        }
        finally
        {
            paint.Colour = Colour.White;
        }
    }
}
