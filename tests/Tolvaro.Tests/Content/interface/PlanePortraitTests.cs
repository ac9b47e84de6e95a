namespace Tolvaro.Tests.Content;

public sealed class PlanePortraitTests
{
    /// <summary>The home page opens again after every flight: each opening shares the one painting, under way or done.</summary>
    [Fact]
    public async Task TheHomePageOpenedAgainAndAgainPaintsThePicturesOnce()
    {
        var painting = PlanePortraits.PrepareInBackground();
        Assert.Same(painting, PlanePortraits.PrepareInBackground());
        await painting.WaitAsync(TimeSpan.FromMinutes(2));
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(painting, PlanePortraits.PrepareInBackground()));
    }
}
