namespace Tolvaro.Content.Aircraft;

/// <summary>
/// The description of a jet airliner, from which <see cref="JetlinerBuilder"/> makes its meshes. Lengths are metres in the
/// plane's own space: the nose along +z, the origin <see cref="Stance.Airliner"/> above the tyres and just under the crown
/// of the cabin, so that the chase camera looks at the body. The jets are drawn smaller than life (the chase camera stands
/// 26 m behind the origin) but keep their own proportions against each other: the longer liner is longer, the bigger engine bigger.
/// </summary>
public sealed record Jetliner
{
    /// <summary>What stands on a wing's tip; a split tip bends up like a blended one and puts a shorter blade down under it.</summary>
    public enum Tip { Plain, Winglet, Blended, Raked, Curved, Split }

    public required string Name { get; init; }
    public required Action<Livery> Paint { get; init; }

    // The fuselage: a round barrel between a nose and an upswept tail cone, both measured in barrel radii.
    public required float Length { get; init; }
    public required float Radius { get; init; }
    public float NoseLength { get; init; } = 2.8f;
    public float NoseDroop { get; init; } = 0.3f;

    /// <summary>How round the nose's front is: small makes a pointed nose, large a bluff one.</summary>
    public float NoseBluntness { get; init; } = 1;
    public float TailLength { get; init; } = 5;
    public float TailRise { get; init; } = 0.55f;

    /// <summary>The tail cone ends in an upright blade instead of a round cap.</summary>
    public bool BladeTail { get; init; }

    /// <summary>The nose's share of the length ahead of the origin; the rest lies behind it.</summary>
    public float Ahead { get; init; } = 0.5f;

    // The wing: a root chord at the body's side, an optional kink where the trailing edge turns, and a tip.
    public required float Semispan { get; init; }
    public required float RootChord { get; init; }
    public required float TipChord { get; init; }
    public float KinkAt { get; init; } = 0.32f; // of the semispan
    public float KinkChord { get; init; } = 0.55f; // of the root chord
    public float Sweep { get; init; } = 30; // degrees, the leading edge
    public float Dihedral { get; init; } = 6; // degrees
    public float WingRootZ { get; init; } = 3; // m: where the root's leading edge is
    public Tip WingTip { get; init; }
    public float TipSize { get; init; } = 1.5f; // m

    // Engines: two, under the wings or on pylons either side of the tail.
    public required float EngineRadius { get; init; }
    public required float EngineLength { get; init; }
    public float EngineAt { get; init; } = 0.34f; // of the semispan
    public float EngineSquash { get; init; } = 1; // height over width of the intake
    public bool RearEngines { get; init; }

    /// <summary>Saw-toothed edges round the back of the cowlings, which hush the exhaust.</summary>
    public bool Chevrons { get; init; }

    /// <summary>
    /// The fan cowling's share of the engine's length: 1 cowls it to the nozzle; less leaves the rest to a slimmer core
    /// with its exhaust cone standing out behind the fan's nozzle.
    /// </summary>
    public float FanCowl { get; init; } = 1;

    /// <summary>Fairings under the wing over the flaps' tracks, as fractions of the semispan.</summary>
    public float[] FlapTracks { get; init; } = [0.32f, 0.52f, 0.72f];

    // The tail.
    public required float FinHeight { get; init; }
    public required float FinChord { get; init; }
    public float FinSweep { get; init; } = 40; // degrees
    public float FinTip { get; init; } = 0.36f; // of the fin's root chord, where it is not a T-tail
    public bool DorsalFin { get; init; }
    public required float TailplaneSpan { get; init; }
    public bool TTail { get; init; }

    // The gear: a pair of nose wheels and two main legs, each with two, four or six wheels.
    public int MainWheels { get; init; } = 4;
    public float TyreRadius { get; init; } = 0.5f;
    public float MainTrack { get; init; } = 2.2f; // m either side of the middle
    public float MainZ { get; init; } = -1; // m
    public float NoseGearZ { get; init; } = 10; // m

    /// <summary>The belly fairing's length and depth against the usual, which follow the root chord and the barrel.</summary>
    public float FairingSize { get; init; } = 1;

    // Colours of the parts that are not painted from the livery's texture.
    public Colour Belly { get; init; } = Colour.Hex(0xd9dde2);
    public Colour Cowling { get; init; } = Colour.Hex(0xeceef0);
    public Colour Lip { get; init; } = Colour.Hex(0xc9ced4);

    public float Nose => Length * Ahead;
    public float Tail => Nose - Length;

    /// <summary>How far under the cabin's crown the origin lies.</summary>
    public float CrownGap { get; init; } = 0.15f; // m

    /// <summary>The barrel's centre line, set so that the origin lies a little under the crown.</summary>
    public float Centre => -(Radius - CrownGap);
    public float Ground => -Stance.Airliner;

    /// <summary>Where the barrel ends and the nose and tail cone begin.</summary>
    public float BarrelFront => Nose - NoseLength * Radius;
    public float BarrelBack => Tail + TailLength * Radius;

    /// <summary>The body's texture coordinate along its length at <paramref name="z"/>: 0 at the nose, 1 at the tail.</summary>
    public float Along(float z) => (Nose - z) / Length;
}
