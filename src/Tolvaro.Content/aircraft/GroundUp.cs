namespace Tolvaro.Content.Aircraft;

/// <summary>
/// How a plane is built from the ground up: in metres of the real plane with its tyres on y = 0, then drawn at
/// <see cref="Scale"/> of that size and lowered onto its kind's stance, so that its origin stands where the start poses expect.
/// </summary>
readonly record struct GroundUp(float Stance, float Scale = 1)
{
    /// <summary>A point of the real plane, in the drawn plane's own space.</summary>
    public Vector3 InPlane(Vector3 real) => (real + new Vector3(0, -Stance / Scale, 0)) * Scale;

    /// <summary>Adds what <paramref name="build"/> makes in real metres, scaled and lowered onto the stance.</summary>
    public void Build(MeshBuilder builder, Action build) => builder.Placed(new(0, -Stance, 0), build, scale: new(Scale));
}
