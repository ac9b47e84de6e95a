/*
 * Checks the goal templates in two ways. Where contact matters, Open puts the templates into a
 * running session and rays are cast at them; where only the make-up matters, the recipe from the
 * library catalogue is called directly and its object tree inspected.
 */
using Tolvaro.Content.Goals;

namespace Tolvaro.Tests.Content;

/// <summary>The goals meet the airliner where they are seen, carry the tags its colliders know, and the crate and arrow meet nothing.</summary>
public sealed class GoalTemplateTests
{
    const string Scene = "goals";

    /// <summary>
    /// The caller owns the session and must dispose of it. Templates stand where their recipes put
    /// them, which the rays rely on.
    /// </summary>
    static Session Open(params string[] templates)
    {
        var catalogue = new Catalogue();
        GoalTemplates.Register(catalogue);
        catalogue.AddScene(Scene, () => [.. templates.Select(path => Assets.Create(path)!)]);
        return new Session(new() { Catalogue = catalogue }).Open(Scene);
    }

    [Theory]
    [InlineData(GoalTemplates.Survivor, 50)]
    [InlineData(GoalTemplates.Survivor, 1500)]
    [InlineData(GoalTemplates.Marker, 400)]
    [InlineData(GoalTemplates.Marker, 2000)]
    public void A_column_is_met_across_its_whole_width_at_any_height_a_task_is_flown(string path, float height)
    {
        using var session = Open(path);
        // Hits at 0.95 of the radius and a miss at 1.1 pin the solid's half-width between the two.
        // Each ray runs from z -1000 to 1000, right through the column, and the mask ~0 has every
        // layer bit set.
        foreach (float side in (float[])[-0.95f, 0, 0.95f])
        {
            var from = new Vector3(side * GoalTemplates.ColumnRadius, height, -1000);
            var hit = Rays.Cast(from, Vector3.UnitZ, 2000, ~0);
            Assert.NotNull(hit);
            Assert.Equal(RunwayNames.Goal, hit.Value.Object.Tag);
        }
        Assert.Null(Rays.Cast(new(GoalTemplates.ColumnRadius * 1.1f, height, -1000), Vector3.UnitZ, 2000, ~0));
    }

    [Theory]
    [InlineData(GoalTemplates.Survivor)]
    [InlineData(GoalTemplates.Marker)]
    public void The_goals_colour_lands_on_the_column(string path)
    {
        var goal = Library.Catalogue.TemplateRecipe(path)!();
        // Goal colours are applied to the first model, so a template that put another model before
        // the column would have the wrong part tinted.
        var first = goal.AllInTree<Model>()[0];
        Assert.Equal("column", first.Object.Name);
        Assert.Equal(Blend.Transparent, first.Material.Blend);
        Assert.Equal(RunwayNames.Goal, goal.Tag);
    }

    [Fact]
    public void A_medal_is_met_where_it_is_drawn_at_its_height()
    {
        using var session = Open(GoalTemplates.Medal);
        var hit = Rays.Cast(new(0, 0, -1000), Vector3.UnitZ, 2000, ~0);
        Assert.Equal(RunwayNames.Goal, hit!.Value.Object.Tag);
        // The ray travels along +Z through the origin, so it meets the near side first, at minus
        // the radius, give or take 0.5.
        Assert.Equal(-GoalTemplates.MedalRadius, hit.Value.Point.Z, 0.5f);
    }

    [Theory]
    [InlineData(GoalTemplates.Goods)]
    [InlineData(GoalTemplates.Arrow)]
    [InlineData(GoalTemplates.LandingTarget)]
    public void What_travels_with_the_airliner_or_marks_a_runway_has_no_volume(string path)
    {
        var made = Library.Catalogue.TemplateRecipe(path)!();
        Assert.Empty(made.AllInTree<Volume>());
    }

    [Fact]
    public void The_crate_waits_switched_off_with_its_fall()
    {
        var crate = Library.Catalogue.TemplateRecipe(GoalTemplates.Goods)!();
        // The crate must be made inactive yet already carry its GoodsMove, so switching it on
        // needs no further assembly.
        Assert.False(crate.Active);
        Assert.NotNull(crate.Find<GoodsMove>());
    }
}
