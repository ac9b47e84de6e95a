namespace Tolvaro.Content;

/// <summary>
/// A tapered aerofoil surface: a wing, a tailplane, a fin or a propeller blade. It reaches from the leading edge of its root,
/// <paramref name="Root"/>, along +x for <paramref name="Span"/> metres, tilted up by <paramref name="Dihedral"/> degrees
/// (90 stands it upright as a fin), with its leading edge swept back by <paramref name="Sweep"/> degrees.
/// </summary>
/// <param name="Thickness">Greatest thickness as a fraction of the chord, at the root.</param>
/// <param name="TipThickness">The same at the tip; negative means as at the root.</param>
/// <param name="Incidence">Degrees by which the root's leading edge is raised above its trailing edge.</param>
/// <param name="Twist">Degrees added to the incidence at the tip.</param>
/// <param name="Camber">Height of the mean line above the chord, as a fraction of the chord.</param>
public readonly record struct WingShape(
    Vector3 Root, float Span, float RootChord, float TipChord, float Sweep, float Dihedral = 0,
    float Thickness = 0.12f, float TipThickness = -1, float Incidence = 0, float Twist = 0, float Camber = 0.02f)
{
    /// <summary>Where the leading edge of the tip is.</summary>
    public Vector3 TipLeadingEdge => Root + SpanDirection * Span + new Vector3(0, 0, -Span * MathF.Tan(float.DegreesToRadians(Sweep)));

    /// <summary>Where the trailing edge of the tip is, before any twist.</summary>
    public Vector3 TipTrailingEdge => TipLeadingEdge - new Vector3(0, 0, TipChord);

    public Vector3 SpanDirection => new(MathF.Cos(float.DegreesToRadians(Dihedral)), MathF.Sin(float.DegreesToRadians(Dihedral)), 0);
}
