/*
 * Looks for NaN and infinite numbers once a step, as part of the checks that follow the player's
 * move. CheckFinite first walks the whole object tree of the current scene, then has Figures read
 * the public number fields of the planes, the cameras and a few classes' statics by reflection.
 * The field lists come from a cache that all runs share. A bad number goes to Fault under the name
 * of its object or field.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tolvaro.Lab;

// No place, turn, size or flight figure may become NaN or infinite: once one does, it spreads to all it touches.
public sealed partial class Monkey
{
    void CheckFinite()
    {
        foreach (var root in session.Stage.Scene.Objects)
        {
            foreach (var part in root.Tree())
            {
                // The path is passed as the fault's subject because the figures in the detail may
                // change from step to step; without it one bad part would be told again at each
                // new position.
                if (!Finite(part.LocalPosition) || !Finite(part.LocalAngles) || !Finite(part.LocalScale) || !Finite(part.LocalRotation))
                    Fault("not a number", $"{PathOf(part)}: position {part.LocalPosition}, angles {part.LocalAngles}, scale {part.LocalScale}", PathOf(part));
            }
        }
        // The flight's figures, and the clocks and counts that the flight and the screens keep between frames.
        Figures(PassengerPlane.instance, "airliner");
        Figures(BattlePlane.instance, "fighter");
        Figures(GameManager.instance?.battleCamera, "fighter camera");
        Figures(GameManager.instance?.mainCamera, "airliner camera");
        foreach (var type in FlightStatics) Figures(null, type.Name, type);
        if (!float.IsFinite(Clock.Scale)) Fault("not a number", $"time scale {Clock.Scale}");
    }

    static readonly Type[] FlightStatics = [typeof(GameManager), typeof(UITimeCount), typeof(UITimeLeft), typeof(GameData), typeof(Radar)];

    void Figures(object? owner, string name, Type? statics = null)
    {
        // With neither a type nor an owner there is nothing to read, as when no plane or camera
        // exists in this scene, and the check passes over it.
        var type = statics ?? owner?.GetType();
        if (type == null) return;
        foreach (var field in FieldsOf(type, statics != null))
        {
            // For a static field the owner is null, which reflection ignores.
            object? value = field.GetValue(owner);
            // A type missing here counts as finite, so a new number type has to be added both here
            // and to the filter in FieldsOf.
            bool finite = value switch
            {
                float number => float.IsFinite(number),
                double number => double.IsFinite(number),
                Vector2 vector => float.IsFinite(vector.X) && float.IsFinite(vector.Y),
                Vector3 vector => Finite(vector),
                Quaternion turn => Finite(turn),
                _ => true,
            };
            if (!finite) Fault("not a number", $"{name}.{field.Name} {value}", $"{name}.{field.Name}");
        }
    }

    /// <summary>The public number fields of a type and its bases, static or not.</summary>
    static FieldInfo[] FieldsOf(Type type, bool statics) => fields.GetOrAdd((type, statics), key =>
    [
        .. key.Type.GetFields(BindingFlags.Public | (key.Statics ? BindingFlags.Static : BindingFlags.Instance) | BindingFlags.FlattenHierarchy)
            .Where(field => field.FieldType == typeof(float) || field.FieldType == typeof(double) || field.FieldType == typeof(Vector2)
                || field.FieldType == typeof(Vector3) || field.FieldType == typeof(Quaternion)),
    ]);

    /// <summary>
    /// Keyed by the static flag as well, since one type has a different list for each. Concurrent,
    /// so that runs on several threads could share it.
    /// </summary>
    static readonly ConcurrentDictionary<(Type Type, bool Statics), FieldInfo[]> fields = new();

    static bool Finite(Vector3 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    static bool Finite(Quaternion turn) => float.IsFinite(turn.X) && float.IsFinite(turn.Y) && float.IsFinite(turn.Z) && float.IsFinite(turn.W);

    static string PathOf(SceneObject part) => part.Parent == null ? part.Name : PathOf(part.Parent) + "/" + part.Name;
}
