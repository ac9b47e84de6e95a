namespace Tolvaro.Content.Airports;

/// <summary>The colours of a place's land, from the beach up, and of its town.</summary>
public sealed record LandLook(Colour Beach, Colour Low, Colour High, Colour Rock, Colour[] Buildings, Colour Roofs)
{
    /// <summary>How strongly fields show as a patchwork over the low land, 0 to 1.</summary>
    public float Fields { get; init; } = 0.25f;

    /// <summary>How much more of the land is wooded than elsewhere, 0 to about 0.3: it lowers the bar that woods must pass.</summary>
    public float Wooded { get; init; }

    /// <summary>Rippled sand instead of fields.</summary>
    public bool Dunes { get; init; }
}
