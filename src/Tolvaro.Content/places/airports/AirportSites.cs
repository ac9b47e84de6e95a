/*
 * Holds the fixed table from which each airport is built. A LandLook gives a place its colours and
 * ground character, and an AirportSite row joins that look to a landform, a town position, a seed
 * and any settings that differ from the record's defaults. The template code walks All to prepare
 * its own arrays and then reads them at Id minus one, as the site's name and position are read
 * too, so the table's order is part of its meaning. The rows hold no geometry: it is worked out
 * from them elsewhere.
 */
namespace Tolvaro.Content.Airports;

/// <summary>The thirteen places, by airport id.</summary>
public static class AirportSites
{
    static Colour C(int rgb) => Colour.Hex(rgb);

    /// <summary>
    /// The looks stand above All because static initialisers run in textual order: a look declared
    /// below the array would still be null when the rows are made. The seven from here to Downs
    /// dress the inland and coastal places, one each. A look reaches past the land: the city plan
    /// mixes High into its parks, tints plots from the first of Buildings and paints open sand in
    /// Beach, so a changed colour shows in the town as well.
    /// </summary>
    static readonly LandLook Plateau = new(C(0xE3D2A8), C(0xB8A060), C(0x9A8250), C(0x8A7868), [C(0xEFE6D2), C(0xE2CDA8), C(0xD8B890)], C(0xB8553A)) { Fields = 0.45f };
    static readonly LandLook Plain = new(C(0xD9CFA8), C(0xA8A45C), C(0x7E8A4C), C(0x8C8878), [C(0xC8C4BC), C(0xA8A49C), C(0xD8D0C0), C(0x9AA4AC)], C(0x6E6A66)) { Fields = 0.5f };
    static readonly LandLook Desert = new(C(0xF0E0B8), C(0xE2C690), C(0xD2AE74), C(0xB08E64), [C(0xF4F2EC), C(0xBFD6E4), C(0xE8E0D0), C(0x8FB4C8)], C(0xDCD6CC)) { Fields = 0, Dunes = true };
    static readonly LandLook Forest = new(C(0xD8CCA0), C(0x4E8038), C(0x2F5E2C), C(0x847C6C), [C(0xB86A4C), C(0xC8CCD0), C(0x9EB8C8), C(0xA85E44)], C(0x5A5450)) { Fields = 0.05f, Wooded = 0.25f };
    static readonly LandLook Meadow = new(C(0xD8CCA0), C(0x86AC58), C(0x5E9048), C(0x9C9890), [C(0xF2EDE2), C(0xE8DCC4), C(0xF0E4D0)], C(0xB0483A)) { Fields = 0.55f };
    static readonly LandLook Bay = new(C(0xDCD0AC), C(0x6C9A4C), C(0x4A7A3E), C(0x807A70), [C(0xF0F0EC), C(0xC4C8CC), C(0xE4D6BC), C(0x9CB4CC), C(0xD8D4CC), C(0xC86E50)], C(0x4A5A6E)) { Fields = 0.3f };
    static readonly LandLook Downs = new(C(0xD4C8A0), C(0x78A050), C(0x5C8C44), C(0x8E8A80), [C(0xA8583E), C(0xB87050), C(0xD4CCBC), C(0x945040)], C(0x4E4A4C)) { Fields = 0.6f };

    /// <summary>
    /// From here to Cliffs the looks belong to the island places, again one each, so a colour can
    /// be changed without touching another airport.
    /// </summary>
    static readonly LandLook Granite = new(C(0xFAF6EA), C(0x4E9A48), C(0x2F7A3C), C(0xB8A49A), [C(0xF6F2E8), C(0xF0D8B0)], C(0xC05A3C)) { Fields = 0.05f };
    static readonly LandLook Volcanic = new(C(0x4A4642), C(0x2F7A34), C(0x1C5426), C(0x3C3834), [C(0xF2EEE4), C(0xE8C8A0)], C(0x8A4A36)) { Fields = 0.05f };
    static readonly LandLook Caldera = new(C(0xBFA888), C(0x9C8468), C(0x8A6450), C(0x704A3C), [C(0xFAFAF6), C(0xF4F4F0)], C(0x3A6EC0)) { Fields = 0.1f };
    static readonly LandLook Cane = new(C(0xF2E8CC), C(0xA8C24E), C(0x4E8A3A), C(0x6E6A5E), [C(0xF4EEE0), C(0xF0D4C0), C(0xDCE8F0)], C(0xB04A3C)) { Fields = 0.6f };
    static readonly LandLook Jungle = new(C(0xF6F0DC), C(0x3C9644), C(0x237034), C(0x8C8A74), [C(0xF2F0E8), C(0xE8DCC0)], C(0x4E7CA8)) { Fields = 0 };
    static readonly LandLook Cliffs = new(C(0xEADCB8), C(0x7A9A48), C(0x55803C), C(0xD8CCB0), [C(0xF0ECE4), C(0xD8D0C4), C(0xC8D4DC)], C(0x9A5A44)) { Fields = 0.15f };

    /// <summary>
    /// Rows must stay in id order without gaps, since row n serves id n + 1. Inland and island rows
    /// pass 0 for the sea heading and shore distance, which describe coasts. Lengths are metres
    /// from the runway's middle, and shares scale the island's reach: at id 9 a Reef of 1.22 on
    /// 3600 m along the runway lies about 4390 m out. Islets must end inside LandReach, 7600 m: the
    /// farthest, at id 10, has its middle about 5620 m out and a radius of 1100 m, so it ends near
    /// 6720 m.
    /// </summary>
    public static readonly AirportSite[] All =
    [
        new(1, Landform.Inland, Plateau, 0, 0, 230, new(3300, -2500), 11) { TownBlocks = 11, Tallest = 90 },
        new(2, Landform.Coast, Plain, 100, 1900, 120, new(3300, -2500), 23) { TownBlocks = 12, Tallest = 110 },
        new(3, Landform.Coast, Desert, 270, 2100, 30, new(3300, 2400), 37) { TownBlocks = 10, Tallest = 260, Sight = new(24, 5200) },
        new(4, Landform.Inland, Forest, 0, 0, 230, new(3300, -2500), 41) { TownBlocks = 10, Tallest = 150, Sight = new(-22, 4600) },
        new(5, Landform.Island, Granite, 0, 0, 460, new(400, 1450), 53)
        {
            TownBlocks = 2, Tallest = 16, Ragged = 0.22f, Sight = new(26, 2900), IslandReach = new(3300, 2300, 3800),
            Islets = [new(2600, -5200, 700, 180), new(-1500, 4300, 450, 90), new(4800, 3000, 380, 60)],
        },
        new(6, Landform.Inland, Meadow, 0, 0, 240, new(3300, -2500), 67) { TownBlocks = 10, Tallest = 45 },
        new(7, Landform.Coast, Bay, 128.5f, 1500, 320, new(3300, -2600), 71) { TownBlocks = 13, Tallest = 140, PlotsPerSide = 3, Sight = new(-28, 5000) },
        new(8, Landform.Coast, Downs, 127, 2600, 140, new(3300, 2500), 83) { TownBlocks = 12, Tallest = 70, Sight = new(20, 3800) },
        new(9, Landform.Island, Volcanic, 0, 0, 700, new(-900, 1500), 97) { Sight = new(26, 2900), TownBlocks = 2, Tallest = 14, Reef = 1.22f, IslandReach = new(3600, 2400, 4600), Ragged = 0.1f, CoastFall = 0.55f },
        new(10, Landform.Island, Caldera, 0, 0, 220, new(1200, 1400), 101)
        {
            Sight = new(26, 2900), TownBlocks = 5, Tallest = 10, IslandReach = new(3900, 2200, 2600), Ragged = 0.28f, CoastFall = 0.18f,
            Islets = [new(-500, -5600, 1100, 260), new(1800, -5200, 600, 120)],
        },
        new(11, Landform.Island, Cane, 0, 0, 480, new(-300, 1500), 113) { Sight = new(26, 2900), TownBlocks = 3, Tallest = 20, Reef = 1.14f, IslandReach = new(3800, 2700, 4200), Ragged = 0.18f },
        new(12, Landform.Island, Jungle, 0, 0, 160, new(800, 1400), 127)
        {
            Sight = new(26, 2900), TownBlocks = 2, Tallest = 12, IslandReach = new(3200, 2200, 2800), Ragged = 0.3f, Reef = 1.4f,
            Islets = [new(-3000, -4200, 380, 110), new(-1200, -4700, 300, 90), new(900, -4400, 340, 120), new(2600, -4000, 260, 80), new(4600, 2600, 300, 100), new(-4700, 2400, 350, 95)],
        },
        new(13, Landform.Island, Cliffs, 0, 0, 260, new(-200, 1500), 131) { Sight = new(26, 3800), TownBlocks = 3, Tallest = 24, IslandReach = new(4200, 2500, 3000), Ragged = 0.12f, CoastFall = 0.12f },
    ];

    /// <summary>
    /// Takes the id from 1, so ById(7) reads All[6], whose Id is 7. An id of 0 or 14 throws
    /// IndexOutOfRangeException. The record returned is the shared one from the table, not a copy.
    /// </summary>
    public static AirportSite ById(int id) => All[id - 1];
}
