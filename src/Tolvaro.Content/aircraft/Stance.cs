namespace Tolvaro.Content.Aircraft;

/// <summary>How far a plane's origin stands above its tyres. All planes of a kind share the start poses, so they share this too.</summary>
public static class Stance
{
    public const float Airliner = 5; // m
    public const float Fighter = 3; // m
}
