using Tolvaro.Content.Places;

namespace Tolvaro.Tests.Content;

public sealed class GlobeMapTests
{
    public static TheoryData<float, float> Places => new() { { 40.4f, -3.7f }, { 35.7f, 139.7f }, { -17.6f, -149.4f }, { -20.2f, 57.5f }, { 14, 64 }, { 70, 170 }, { -80, 10 } };

    /// <summary>The globe turned by its angles for a place shows that place in the middle of the view, raised a little.</summary>
    [Theory, MemberData(nameof(Places))]
    public void Facing_brings_the_place_before_the_camera(float latitude, float longitude)
    {
        var turned = Vector3.Transform(GlobeMap.Surface(latitude, longitude), Turn.FromAngles(GlobeMap.Facing(latitude, longitude)));
        var wanted = new Vector3(0, MathF.Sin(float.DegreesToRadians(GlobeMap.ViewLatitude)), -MathF.Cos(float.DegreesToRadians(GlobeMap.ViewLatitude))) * GlobeMap.Radius;
        Assert.True(Vector3.Distance(turned, wanted) < 0.01f, $"{latitude}, {longitude} lands at {turned}, not {wanted}.");
    }
}
