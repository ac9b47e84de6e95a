using System.Diagnostics.CodeAnalysis;

namespace Tolvaro.Runtime;

/// <summary>The test for a reference that may have outlived its object: a destroyed object reads as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };
}
