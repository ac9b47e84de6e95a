namespace Tolvaro.Lab;

/// <summary>What went wrong, where and when: a run of the same seed and steps comes to it again.</summary>
public sealed record MonkeyFault(int Seed, string StartScene, int Step, string Scene, string Kind, string Detail)
{
    public override string ToString() => $"seed {Seed}  start {StartScene}  step {Step}  in {Scene}: {Kind}: {Detail}";
}
