namespace Tolvaro.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Turns a profile about the axis from <paramref name="back"/> to <paramref name="front"/>. Each point gives a radius and
    /// a place along the axis as a fraction of its length, from the back forward; a point given twice makes a sharp edge.
    /// A profile that folds back runs inside, as the duct of an intake does.
    /// </summary>
    public void Turned(Vector3 back, Vector3 front, int sides, params (float Radius, float At)[] profile)
    {
        float length = Vector3.Distance(back, front);
        Placed(back, () => Lathe(sides, [.. profile.Select(point => (point.Radius, point.At * length))]), Turn.AnglesAlong(front - back) + new Vector3(90, 0, 0));
    }

    /// <summary>
    /// A jet engine pod from its intake to its nozzle: a rounded lip over a dark duct, a cowling that swells and narrows,
    /// and a nozzle with a cone inside. The cowling takes <see cref="Colour"/>; the duct and nozzle take <paramref name="inside"/>.
    /// </summary>
    public void Nacelle(Vector3 intake, Vector3 nozzle, float radius, Colour inside, Colour? nozzleMetal = null, int sides = 16)
    {
        float length = Vector3.Distance(intake, nozzle), lip = radius * 0.12f / length, r = radius;
        var cowling = Colour;
        var metal = nozzleMetal ?? inside;

        // The exhaust cone and the nozzle's inner wall, seen from behind.
        Colour = inside;
        Turned(nozzle, intake, sides, (0, 0.02f), (r * 0.45f, 0.09f), (r * 0.45f, 0.09f), (r * 0.72f, 0.09f), (r * 0.72f, 0.09f), (r * 0.72f, 0f), (r * 0.72f, 0f));
        Colour = metal;
        Turned(nozzle, intake, sides, (r * 0.72f, 0f), (r * 0.8f, 0f), (r * 0.8f, 0f), (r * 0.92f, 0.16f), (r * 0.92f, 0.16f));
        Colour = cowling;
        Turned(nozzle, intake, sides, (r * 0.92f, 0.16f), (r * 0.97f, 0.35f), (r, 0.7f), (r * 0.96f, 1 - lip), (r * 0.9f, 1), (r * 0.8f, 1 - lip * 0.8f));
        Colour = inside;
        Turned(nozzle, intake, sides, (r * 0.8f, 1 - lip * 0.8f), (r * 0.78f, 1 - lip * 3), (r * 0.78f, 1 - lip * 3), (0, 1 - lip * 3));
        Colour = cowling;
    }

    /// <summary>A rounded cone, as on a propeller hub, from its base forward to its tip.</summary>
    public void Spinner(Vector3 back, Vector3 tip, float radius, int sides = 16) =>
        Turned(back, tip, sides, (0, 0), (radius, 0), (radius, 0), (radius, 0.15f), (radius * 0.92f, 0.45f), (radius * 0.66f, 0.75f), (radius * 0.3f, 0.95f), (0, 1));

    /// <summary>A tyre on a hub turning about x: rounded rubber of <see cref="Colour"/> round a hub of <paramref name="hub"/>. A number of sides that four divides puts a corner at the very bottom, where the tyre meets the ground.</summary>
    public void Tyre(Vector3 centre, float radius, float width, Colour hub, int sides = 16)
    {
        Vector3 left = centre - new Vector3(width / 2, 0, 0), right = centre + new Vector3(width / 2, 0, 0);
        float rim = radius * 0.62f;
        var rubber = Colour;
        Turned(left, right, sides, (rim, 0.1f), (radius * 0.9f, 0), (radius, 0.2f), (radius, 0.8f), (radius * 0.9f, 1), (rim, 0.9f));
        Colour = hub;
        Turned(left, right, sides, (rim, 0.9f), (rim, 0.9f), (rim * 0.5f, 0.75f), (0, 0.75f));
        Turned(left, right, sides, (0, 0.25f), (rim * 0.5f, 0.25f), (rim, 0.1f), (rim, 0.1f));
        Colour = rubber;
    }
}
