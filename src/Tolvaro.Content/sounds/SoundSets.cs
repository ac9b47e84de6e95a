namespace Tolvaro.Content;

/// <summary>
/// The three sound sets that the scenes instantiate, one for the menus and one for each kind of flight.
/// A set is an object with one child per sound it carries, named after the sound's type and placed in the order of the types;
/// each child holds one <see cref="SoundSource"/>. A type that a set leaves out is silent in its scenes.
/// </summary>
public static class SoundSets
{
    public const string Menus = "gameResource/AudioInPlaneShow", Airliner = "gameResource/AudioInPassenger", Fighter = "gameResource/AudioInBattle";

    /// <summary>The sound types in order: a type's value is its place in this list.</summary>
    public static IReadOnlyList<string> Types { get; } =
    [
        "Menu", "Button_Press", "Get", "GetCoin", "PassengerPlaneEngine", "PassengerFlyUp", "SuccessLand", "Complete", "LackOfOil", "LevelUp", "PlaneDestroy",
        "ScreenShot", "Thunder", "BattleEngine", "BattleFlyUp", "BattleScene", "PassRing", "Fail", "Shoot", "Warning", "AddSpeed", "MaxSpeed",
    ];

    /// <summary>What each set carries: the sounds that can be asked for in its scenes.</summary>
    public static IReadOnlyDictionary<string, string[]> Contents { get; } = new Dictionary<string, string[]>
    {
        // The hangar, shops and task choice: music, presses, purchases and coins.
        [Menus] = ["Menu", "Button_Press", "Get", "GetCoin"],
        // No flight sound follows the music switch, so neither flight set has the menu tune.
        [Airliner] =
        [
            "Button_Press", "Get", "GetCoin", "PassengerPlaneEngine", "PassengerFlyUp", "SuccessLand", "Complete", "LackOfOil", "LevelUp", "PlaneDestroy",
            "ScreenShot", "Thunder", "PassRing", "Fail", "Warning",
        ],
        [Fighter] =
        [
            "Button_Press", "Get", "GetCoin", "SuccessLand", "Complete", "LevelUp", "PlaneDestroy", "ScreenShot", "Thunder", "BattleEngine", "BattleFlyUp",
            "BattleScene", "PassRing", "Fail", "Shoot", "AddSpeed", "MaxSpeed",
        ],
    };

    /// <summary>The airliner's engine and take-off, played by a propeller in its place.</summary>
    static readonly Dictionary<string, string> PropellerSounds = new() { ["PassengerPlaneEngine"] = "PropellerEngine", ["PassengerFlyUp"] = "PropellerFlyUp" };

    /// <summary>
    /// Builds a set. <paramref name="controller"/>, when given, is handed the sources by type (an empty entry for each type the set leaves out)
    /// and its component goes on the set's object, so its references are wired before its creation step runs.
    /// With <paramref name="propeller"/> the airliner's engine sources play the propeller sounds; they keep their types' names.
    /// </summary>
    public static SceneObject Build(string path, Func<SoundSource?[], Component>? controller, bool propeller = false)
    {
        var set = new SceneObject(path[(path.LastIndexOf('/') + 1)..]);
        var byType = new SoundSource?[Types.Count];
        var carried = Contents[path];
        for (int type = 0; type < Types.Count; type++)
        {
            if (!carried.Contains(Types[type])) continue;
            var entry = SoundBook.Named(propeller && PropellerSounds.TryGetValue(Types[type], out var instead) ? instead : Types[type]);
            if (Assets.Load<Sound>(entry.Path) is not { } sound) continue;
            byType[type] = new SoundSource(sound) { Loops = entry.Loops };
            set.AddChild(new SceneObject(Types[type], byType[type]!));
        }
        FollowThrust(byType, "PassengerPlaneEngine", "PassengerFlyUp", EngineTone.Airliner);
        FollowThrust(byType, "BattleEngine", "BattleFlyUp", EngineTone.Fighter);
        if (controller != null) set.Add(controller(byType));
        return set;
    }

    /// <summary>An engine loop that the set carries is played at its plane's thrust, taking over from its take-off.</summary>
    static void FollowThrust(SoundSource?[] byType, string engine, string takeOff, Func<SoundSource?, EngineTone> tone)
    {
        if (byType[Index(engine)] is { } loop) loop.Object.Add(tone(byType[Index(takeOff)]));
    }

    static int Index(string type) => Enumerable.Range(0, Types.Count).First(index => Types[index] == type);
}
