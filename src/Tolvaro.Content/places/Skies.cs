namespace Tolvaro.Content;

/// <summary>The three weathers of a flight.</summary>
public static class Skies
{
    /// <summary>Clear and blue, the sun well up, fair-weather clouds and a veil of high cloud.</summary>
    public static SkyLook Morning { get; } = new()
    {
        Name = "morning",
        SunBearing = 35,
        SunElevation = 28,
        Zenith = Colour.Hex(0x1F5FB8),
        Horizon = Colour.Hex(0xB6D4EC),
        SunGlow = Colour.Hex(0xFFF1D2),
        SunDisc = Colour.Hex(0xFFFFFF),
        Clouds =
        [
            new(9000, 9000, 0.30f, 0.55f, Colour.Hex(0xF4F7FC), Colour.Hex(0xC9D8EC), Stretch: 4, Seed: 11),
            new(1800, 2600, 0.47f, 0.95f, Colour.Hex(0xF4F7FC), Colour.Hex(0x8FA4C2), Seed: 3),
        ],
        // A strong, warm sun and a cooler sky, so that the shapes of a plane read in the clear morning air.
        SunLight = new(0.60f, 0.57f, 0.50f),
        SkyLight = new(0.50f, 0.57f, 0.68f),
        GroundLight = new(0.36f, 0.39f, 0.43f),
        HazeDistance = 30000,
        SeaBase = Colour.Hex(0x07385C),
        SeaReflection = Colour.Hex(0x9CC4E4),
        PlaneTint = new(0.5f, 0.5f, 0.5f, 0.5f),
    };

    /// <summary>Gold toward the low sun, rose and violet away from it, clouds lit from below.</summary>
    public static SkyLook Evening { get; } = new()
    {
        Name = "evening",
        SunBearing = 250,
        SunElevation = 5,
        Zenith = Colour.Hex(0x2B3A78),
        Horizon = Colour.Hex(0xE8A08C),
        SunGlow = Colour.Hex(0xFFB347),
        SunDisc = Colour.Hex(0xFFF0C0),
        Clouds =
        [
            new(8000, 8000, 0.36f, 0.7f, Colour.Hex(0xFFB98A), Colour.Hex(0x7A5C8C), Stretch: 5, Seed: 21),
            new(2200, 3200, 0.34f, 0.9f, Colour.Hex(0xFF9E70), Colour.Hex(0x5A4470), Seed: 8),
        ],
        SunLight = new(0.70f, 0.48f, 0.30f),
        SkyLight = new(0.42f, 0.38f, 0.52f),
        GroundLight = new(0.30f, 0.24f, 0.26f),
        HazeDistance = 24000,
        SeaBase = Colour.Hex(0x141C3A),
        SeaReflection = Colour.Hex(0xF0A07C),
        PlaneTint = new(0.56f, 0.48f, 0.44f, 0.5f),
    };

    /// <summary>A low slate ceiling that hides the sun, with a brighter rift where it stands.</summary>
    public static SkyLook Cloudy { get; } = new()
    {
        Name = "cloudy",
        SunBearing = 120,
        SunElevation = 35,
        SunVeil = 0.85f,
        Zenith = Colour.Hex(0x343D4A),
        Horizon = Colour.Hex(0x8E99A4),
        SunGlow = Colour.Hex(0xC8CCD0),
        SunDisc = Colour.Hex(0xE8EAEC),
        Clouds =
        [
            new(3000, 5000, 0.85f, 0.95f, Colour.Hex(0x7E8994), Colour.Hex(0x2E3540), Seed: 31),
            new(1400, 2400, 0.55f, 0.85f, Colour.Hex(0x7A848F), Colour.Hex(0x2C333C), Stretch: 1.6f, Seed: 5),
        ],
        // Under a ceiling the light comes from the whole sky, and the sun barely casts a shadow or a glint.
        SunLight = new(0.16f, 0.165f, 0.175f),
        SkyLight = new(0.58f, 0.61f, 0.65f),
        GroundLight = new(0.30f, 0.31f, 0.32f),
        HazeDistance = 14000,
        SeaBase = Colour.Hex(0x1A2A33),
        SeaReflection = Colour.Hex(0x7D8892),
        PlaneTint = new(0.43f, 0.45f, 0.48f, 0.5f),
    };

    public static IReadOnlyList<SkyLook> All { get; } = [Morning, Evening, Cloudy];
}
