using System.Globalization;

namespace Tolvaro.Game;

/// <summary>The number format of the instruments: the value truncated toward zero, at least four digits.</summary>
public static class GaugeText
{
    public static string Four(float value) => ((int)value).ToString("0000", CultureInfo.InvariantCulture);
}
