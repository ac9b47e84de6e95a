/*
 * Stores one value under a key, reads it back as another type, and expects either the converted
 * value or the caller's default.
 */
namespace Tolvaro.Tests.Runtime;

/// <summary>A hand-edited profile keeps every value that plainly says what it is, whatever type it was written as.</summary>
public class PreferencesTests
{
    /// <summary>
    /// The default 7 matches no stored value, so reading 7 proves a refusal: 2.5 is not cut to 2,
    /// and true does not count as 1.
    /// </summary>
    [Theory]
    [InlineData(5000, 5000)]
    [InlineData(5000f, 5000)]
    [InlineData("5000", 5000)]
    [InlineData(" -12 ", -12)]
    [InlineData(2.5f, 7)] // not a whole number
    [InlineData("lots", 7)]
    [InlineData("5,000", 7)]
    [InlineData(true, 7)]
    public void A_whole_number_reads_from_a_number_or_its_text_and_anything_else_as_the_default(object stored, int read) =>
        Assert.Equal(read, new Preferences(new Dictionary<string, object> { ["gold"] = stored }).ReadInt("gold", 7));

    /// <summary>
    /// "NaN" is text that .NET can parse as a float, yet it must give the default.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5f)]
    [InlineData(3, 3f)]
    [InlineData("3725.5", 3725.5f)]
    [InlineData("NaN", -1f)]
    [InlineData("x", -1f)]
    public void A_decimal_reads_from_a_number_or_its_text(object stored, float read) =>
        Assert.Equal(read, new Preferences(new Dictionary<string, object> { ["fly_time"] = stored }).ReadFloat("fly_time", -1));

    [Fact]
    public void A_time_written_as_a_bare_number_reads_as_its_text() =>
        Assert.Equal("1900000000", new Preferences(new Dictionary<string, object> { ["startcounttime"] = 1900000000 }).ReadString("startcounttime", "0"));
}
