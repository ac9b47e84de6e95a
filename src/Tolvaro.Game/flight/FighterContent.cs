namespace Tolvaro.Game;

/// <summary>
/// What the fighter's code expects of the fighter scene "3.level2" and its templates, in one place.
/// <list type="bullet">
/// <item>The manager (<see cref="GameManager"/>) is given <c>battleCamera</c> (the main camera's <see cref="BattlePlaneCamera"/>),
/// <c>ringCtrl</c> (<see cref="RingController"/>, with <c>ringController</c> as the rings' parent, <c>pathMeshFilter</c> an object
/// with a model whose material carries the ribbon's texture, <c>disBetweenRoutes</c>, <c>width</c>, <c>target_texture</c> and
/// <c>normal_texture</c>), <c>battleSceenLoader</c> (<see cref="BattleSceneLoader"/>), <c>rocketCtrl</c> (<see cref="RocketManager"/>
/// with the HUD's reticle picture), <c>turnTrigger</c> and <c>flyTrigger</c>, <c>uiCtrl</c>, and <c>curveCtrlX</c>
/// (<see cref="FlightContent.SteeringResponse"/> will do). The scene also holds the <see cref="BattleRadar"/> (with its pointer and
/// its four layout positions) and the sea; the manager's object comes first in the scene, before the radar and the HUD.</item>
/// <item>The deck: a volume tagged <see cref="RunwayNames.RunWay"/> with a name of its own (not one of <see cref="RunwayNames.names"/>),
/// under the start pose (5.387, 38.0755, −151.5336), heading 352, along the world's z axis. Only the wheels may touch it: the fighter's
/// body and wings must stand clear of it. The deck and the carrier are not on the ground layer, or the gear would come out over them.</item>
/// <item>The turn mark: a volume tagged <see cref="FighterTags.TurnMark"/> on the deck a little ahead of the start, which the body
/// crosses in the first two seconds. The lift-off zone: a volume tagged <see cref="FighterTags.FlyMark"/> that ends at z = 100 and
/// starts 100 to 150 m before it; it reaches well above the deck (the nose rises and the fighter climbs 30 m inside it). The fighter
/// leaves it after about 4.9 s at about 103 m/s; with a zone from z = −40 the player takes over near z = 515 at about 140 m.</item>
/// <item>Everything else on the carrier that the fighter can touch (island, masts) is a crash unless tagged <see cref="FighterTags.Start"/>
/// or named <see cref="FighterTags.Self"/>.</item>
/// <item>A fighter template "PlaneBattle/" + name carries <see cref="BattlePlane"/> on its root, with <c>layer</c> the ground layer's mask;
/// children: "wheel" (the gear's models), a gear volume with <see cref="BattlePlaneWheelCollider"/> named "WheelCollider" that reaches a
/// little below the tyres, a body volume with <see cref="BattlePlaneBodyCollider"/> named "BodyCollider" (its <c>notPassAngle</c> set),
/// a wing volume with <see cref="BattlePlaneWingCollider"/> named "WingCollider", <see cref="RingController.PlaneHeadName"/> about 8 m
/// ahead of the origin, the cockpit stick with <see cref="BattleJoyStick"/>, and the afterburner with <see cref="N2O"/> (its heads and
/// bodies, whose materials have a <see cref="Material.Tint"/> colour). The shadow templates and pictures of
/// <see cref="BattlePlane.ShadowOf"/> exist ("pictures/planeShadow/F18_shadow" for the first fighter).</item>
/// <item>Rings: "gameResource/ring" and "gameResource/finalring" (with a part <see cref="RingController.FinalPart"/> that carries its look),
/// each a trigger about 25 m in radius tagged <see cref="FighterTags.Ring"/>, whose forward axis is the ring's axis, deep enough that
/// the body touches it before the fighter's origin crosses the ring; every touchable part tagged "Ring".</item>
/// <item>Goals: "gameResource/star" a trigger tagged "Goal" about 40 m in radius; "gameResource/bazi" a target named "bazi" with a model
/// and a volume from its foot to above 50 m, the height a locked rocket aims at. "Model/Weapon/Rocket" carries a small volume,
/// <see cref="RocketMove"/> and <see cref="RocketCollider"/>. "gameResource/arrow" carries <see cref="TargetArrow"/>.</item>
/// <item>"gameResource/AudioInBattle" holds the fighter's sounds.</item>
/// </list>
/// </summary>
public static class FighterContent
{
    /// <summary>The fighter's start pose on the deck.</summary>
    public static readonly Vector3 StartPosition = new(5.387f, 38.0755f, -151.5336f), StartAngles = new(0, 352, 0);

    /// <summary>Where the lift-off zone ends along the deck, metres of world z.</summary>
    public const float LiftOffZoneEnd = 100;
}
