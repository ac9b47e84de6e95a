namespace Tolvaro.Lab;

/// <summary>
/// Follows an airliner's fuel through a flight, leg by leg (a stop on a runway fills the tank), and keeps the leg with the
/// least to spare: fuel left at its end against fuel burnt on it.
/// </summary>
public sealed class FuelWatch
{
    float start = float.NaN, last, low;

    /// <summary>The least fuel to spare on any leg, as a part of what that leg burnt; NaN before any fuel was burnt.</summary>
    public float Spare { get; private set; } = float.NaN;

    /// <summary>Once a frame.</summary>
    public void Look()
    {
        if (PassengerPlane.instance is not { } plane) return;
        float oil = plane.oil;
        if (float.IsNaN(start) || oil > last + 1)
        {
            Close();
            (start, low) = (oil, oil);
        }
        low = MathF.Min(low, oil);
        last = oil;
        Close(keepOpen: true);
    }

    void Close(bool keepOpen = false)
    {
        if (float.IsNaN(start) || start - low < 1) return;
        float spare = low / (start - low);
        if (float.IsNaN(Spare) || spare < Spare) Spare = spare;
        if (!keepOpen) start = float.NaN;
    }
}
