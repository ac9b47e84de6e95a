namespace Tolvaro.Game;

/// <summary>
/// Lightning in cloudy weather: at random moments a bolt flashes ahead of the camera, far off on the sea, the screen's
/// grey veil lifts and darkens again as the bolt fades, and thunder rolls. At least ten seconds of real time lie
/// between two flashes, and none comes in the first five seconds of a flight.
/// </summary>
public sealed class LightningControl : Behaviour
{
    const float LeastGap = 10, QuietStart = 5; // s
    const int ChancePercent = 15; // of a flash in each frame once it may come

    public static LightningControl? instance;

    public Texture?[] lightningTexture = new Texture?[3];

    /// <summary>Alpha lost per second of flight time while a flash fades.</summary>
    public float hideSpeed;
    public float distanceToCamera; // m
    public float lightningMinAlpha, lightningMaxAlpha;
    public float cloudyMaskMinAlpha, cloudyMaskMaxAlpha;
    public SceneObject? planeCamera;
    public bool isShow, isHide;
    public float lightTime;
    public Vector3 dir;
    public Quaternion wantedRotation = Quaternion.Identity;

    Material? material;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnFirstFrame()
    {
        material = Object.Find<Model>()?.Material;
        if (material != null) material.Colour = new(1, 1, 1, lightningMinAlpha);
        planeCamera = GameManager.instance?.cameraMain?.Object;
    }

    static Picture? Overlay => SkySeaWeather.instance.Exists() ? SkySeaWeather.instance.cloudyEffect : null;

    protected override void OnFrame()
    {
        bool cloudy = SkySeaWeather.instance.Exists() && SkySeaWeather.instance.isCloudy;
        // Real time, so a storm goes on flashing while the game is paused.
        if (!isShow && cloudy && (lightTime == 0 || Clock.RealTime - lightTime > LeastGap) && Clock.SceneTime > QuietStart
            && Dice.Looks.Whole(0, 100) < ChancePercent)
        {
            Show();
            isShow = true;
            lightTime = Clock.RealTime;
        }
        if (isHide) Hide();
        if (isShow) Place();
    }

    /// <summary>Starts a flash.</summary>
    public void Show()
    {
        var dice = Dice.Looks;
        dir = new(dice.Between(-0.5f, 0.5f), 0, 1);
        if (material != null)
        {
            material.Colour = new(1, 1, 1, lightningMaxAlpha);
            material.Texture = lightningTexture[dice.Whole(1, 4) - 1];
        }
        float yaw = planeCamera?.Angles.Y ?? 0;
        wantedRotation = Turn.FromAngles(0, yaw, 0);
        Place();
        Object.Angles = new(0, yaw, 0);
        isHide = true;
        if (Overlay is { } overlay) overlay.Tint = Colour.Black.WithAlpha(cloudyMaskMinAlpha);
        if (AudioController.instance.Exists()) AudioController.instance.play(AudioType.Thunder);
    }

    /// <summary>Fades the flash by one frame of flight time, and darkens the veil back as it goes.</summary>
    public void Hide()
    {
        float alpha = material?.Colour.A ?? lightningMinAlpha;
        var overlay = Overlay;
        float veil = overlay?.Tint.A ?? 0;
        if (alpha <= lightningMinAlpha) isHide = false;
        else
        {
            float fade = GameManager.deltaTime * hideSpeed;
            alpha -= fade;
            if (alpha <= lightningMinAlpha)
            {
                isHide = isShow = false;
                alpha = lightningMinAlpha;
            }
            // The veil darkens from its least to its most over the time that the bolt takes to fade.
            veil += fade * (cloudyMaskMaxAlpha - cloudyMaskMinAlpha) / (lightningMaxAlpha - lightningMinAlpha);
        }
        if (material != null) material.Colour = new(1, 1, 1, alpha);
        if (overlay != null) overlay.Tint = new(0, 0, 0, veil);
    }

    // Ahead of the camera as it looked when the flash began, standing on the sea.
    void Place()
    {
        var from = planeCamera?.Position ?? Vector3.Zero;
        var at = from + Vector3.Transform(dir, wantedRotation) * distanceToCamera;
        Object.Position = at with { Y = 0 };
    }
}
