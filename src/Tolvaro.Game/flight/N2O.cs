namespace Tolvaro.Game;

/// <summary>
/// The afterburner flame while the boost is held: it fades in, stretches to full length and stays; let go, it
/// shrinks back and fades out. Each flame is a body part that stretches and a head part that only fades.
/// </summary>
public sealed class N2O : Behaviour
{
    public static N2O? instance;

    /// <summary>Requests from the fighter HUD on the first frame the boost is held, and on the first it is not.</summary>
    public static bool startAddSpeed, endAddSpeed;

    public SceneObject?[] head = [], body = [];
    public float scaleSpeed = 4; // local scale per second
    public float colorChangeSpeed = 2; // alpha per second
    public Vector3 headMinScale = Vector3.One, bodyMinScale = Vector3.One, bodyMaxScale = new(2, 2, 2);
    public string colorName = Material.Tint;
    public bool isShow, isStretch, isShrink, isHide;
    public float temp;

    /// <summary>The flame's grey; only its alpha changes.</summary>
    const float Grey = 0.5f, FullAlpha = 0.5f;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnFirstFrame() => init();

    public void init()
    {
        for (int i = 0; i < body.Length; i++)
        {
            body[i]?.LocalScale = bodyMinScale;
            if (i < head.Length) head[i]?.LocalScale = headMinScale;
        }
        SetAlpha(0);
    }

    protected override void OnFrame()
    {
        if (startAddSpeed) (startAddSpeed, isShow, isStretch, isShrink, isHide) = (false, true, false, false, false);
        else if (endAddSpeed) (endAddSpeed, isShow, isStretch, isShrink, isHide) = (false, false, false, true, false);
        float step = GameManager.deltaTime;
        if (isShow)
        {
            temp = Alpha();
            if (temp > FullAlpha) (isShow, isStretch) = (false, true);
            else
            {
                temp += colorChangeSpeed * step;
                if (temp >= FullAlpha) (temp, isShow, isStretch) = (FullAlpha, false, true);
                SetAlpha(temp);
            }
        }
        else if (isStretch)
        {
            temp = Length();
            if (temp > bodyMaxScale.Z) isStretch = false;
            else
            {
                temp += scaleSpeed * step;
                if (temp >= bodyMaxScale.Z) (temp, isStretch) = (bodyMaxScale.Z, false);
                SetLength(temp);
            }
        }
        else if (isShrink)
        {
            temp = Length();
            if (temp < 1) (isShrink, isHide) = (false, true);
            else
            {
                temp -= scaleSpeed * step;
                if (temp <= 1) (temp, isShrink, isHide) = (1, false, true);
                SetLength(temp);
            }
        }
        else if (isHide)
        {
            temp = Alpha();
            if (temp <= 0) isHide = false;
            else
            {
                temp -= colorChangeSpeed * step;
                if (temp <= 0) (temp, isHide) = (0, false);
                SetAlpha(temp);
            }
        }
    }

    float Alpha() => body.Length > 0 && body[0]?.Find<Model>() is { } model ? model.Material.GetColour(colorName).A : 0;

    float Length() => body.Length > 0 && body[0] is { } part ? part.LocalScale.Z : 1;

    void SetAlpha(float a)
    {
        var colour = new Colour(Grey, Grey, Grey, a);
        foreach (var part in body) part?.Find<Model>()?.Material.Set(colorName, colour);
        foreach (var part in head) part?.Find<Model>()?.Material.Set(colorName, colour);
    }

    void SetLength(float z)
    {
        foreach (var part in body) part?.LocalScale = part.LocalScale with { Z = z };
    }
}
