namespace Tolvaro.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A plain tyre on a hub turning about x, for gear with many wheels: fewer faces than <see cref="Tyre"/>, and the same
    /// corner at the very bottom, where it meets the ground, when four divides <paramref name="sides"/>.
    /// </summary>
    public void Wheel(Vector3 centre, float radius, float width, Colour hub, int sides = 12)
    {
        Vector3 left = centre - new Vector3(width / 2, 0, 0), right = centre + new Vector3(width / 2, 0, 0);
        float rim = radius * 0.6f;
        var rubber = Colour;
        Turned(left, right, sides, (rim, 0.06f), (radius, 0.22f), (radius, 0.78f), (rim, 0.94f));
        Colour = hub;
        Turned(left, right, sides, (rim, 0.94f), (0, 0.85f));
        Turned(left, right, sides, (0, 0.15f), (rim, 0.06f));
        Colour = rubber;
    }
}
