using System.Runtime.InteropServices;

namespace Tolvaro.Runtime;

/// <param name="Normal">With a facing material: the corner's offset in x and y, and in z the least angle (radians) that the offset may shrink to.</param>
/// <param name="Colour">See <see cref="Runtime.Colour.Packed"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Colour = uint.MaxValue);
