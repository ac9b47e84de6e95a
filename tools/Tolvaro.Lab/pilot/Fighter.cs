namespace Tolvaro.Lab;

/// <summary>The fighter a lab flight is flown in and its upgrade level; the default is the first fighter at level 1.</summary>
public readonly record struct Fighter(int Id, int Level)
{
    public const int Fighters = 12, TopLevel = 10;

    /// <summary>This one, or the first fighter at level 1 where it was left unset.</summary>
    public Fighter OrFirst => Id == 0 ? new(1, 1) : this;

    public bool IsValid => Id is >= 1 and <= Fighters && Level is >= 1 and <= TopLevel;

    // The printed form names the two figures alone: the generated one would print OrFirst, which is a Fighter, without end.
    public override string ToString() => $"fighter {Id} at level {Level}";
}
