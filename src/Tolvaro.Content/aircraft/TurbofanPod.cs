namespace Tolvaro.Content.Aircraft;

/// <summary>
/// How a heavy's turbofan hangs under its wing, in metres: the pod's radius and length, how far its cowling stays clear
/// below the leading edge and how far back its middle sits, and the pylon's setback, depth, chord and rake (degrees).
/// </summary>
readonly record struct TurbofanPod(float Radius, float Length, float Drop, float Back, float PylonBack, float PylonDepth, float PylonChord, float PylonRake);
