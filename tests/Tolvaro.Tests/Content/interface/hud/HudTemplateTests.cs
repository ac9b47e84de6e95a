/*
 * Builds each listed interface template from its catalogue recipe while a session is open, then
 * walks the made tree to check that its pictures have textures and its buttons can find a picture.
 * Errors are read after the recipe runs, so those recorded during building count.
 */
namespace Tolvaro.Tests.Content;

public class HudTemplateTests
{
    [Theory]
    [InlineData(AirlinerHud.Path)]
    [InlineData(FlightWindows.Pause)]
    [InlineData(FlightWindows.Hint)]
    [InlineData(FlightWindows.Complete)]
    [InlineData(FlightWindows.LevelUp)]
    public void Each_template_of_the_flight_interface_is_in_the_game_and_finds_every_picture_it_names(string path)
    {
        using var session = new Session();
        var recipe = Library.Catalogue.TemplateRecipe(path);
        Assert.NotNull(recipe);
        var made = recipe();
        Assert.Empty(session.Errors);
        // Every picture has something to draw, and every button has a picture to be hit on.
        Assert.All(made.AllInTree<Picture>(), picture => Assert.NotNull(picture.Texture));
        Assert.All(made.AllInTree<Button>(), button => Assert.NotNull(button.Object.Find<Picture>()));
    }
}
