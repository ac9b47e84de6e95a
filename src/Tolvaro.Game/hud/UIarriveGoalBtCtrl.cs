namespace Tolvaro.Game;

/// <summary>
/// The rescue or drop button, up while the airliner is inside a survivor's or marker's volume; pressing it scores
/// that goal. In the cockpit it stands on a backdrop that slides down into view and back up out of it.
/// </summary>
public sealed class UIarriveGoalBtCtrl : Behaviour
{
    public const string SavePersonPicture = "pictures/button_help", DropPicture = "pictures/button_drop";

    public Button? arriveGoal;
    public SceneObject? bottom;
    public Texture? savePerson, drop;

    /// <summary>Where this object stands out of view and in view, for the cockpit's slide; units per second.</summary>
    public Vector3 hidePos, showPos;
    public float moveSpeed = 2;

    public Vector3 btShowPosInSecondVision, btShowPosInForthVision;
    public bool startDrop, startBack;

    /// <summary>
    /// The button has scored its goal and waits to be shown for the next one. It can still be seen while it slides
    /// away, and a press then must not score the same goal again.
    /// </summary>
    public bool hasScored;

    static bool IsRescue => PlayingMethod.method == PlayingMethod.Method.PassengerSavePerson;

    public void loader()
    {
        if (IsRescue) savePerson = Assets.Load<Texture>(SavePersonPicture);
        else drop = Assets.Load<Texture>(DropPicture);
        SetPicture();
    }

    public void showArriveGoalBt()
    {
        arriveGoal?.Object.SwitchWithChildren(true);
        SetPicture();
        hasScored = false;
    }

    public void hideArriveGoalBt() => arriveGoal?.Object.SwitchWithChildren(false);

    public void showBottom() => bottom?.SwitchWithChildren(true);

    public void hideBottom() => bottom?.SwitchWithChildren(false);

    public void setBtPos(int switchVision)
    {
        if (arriveGoal == null) return;
        if (switchVision == 4) arriveGoal.Object.LocalPosition = btShowPosInForthVision;
        else arriveGoal.Object.Position = btShowPosInSecondVision;
    }

    public void startDropDown() => startDrop = true;

    public void startBackUp() => startBack = true;

    public void reset()
    {
        hideBottom();
        hideArriveGoalBt();
        (startDrop, startBack, hasScored) = (false, false, false);
    }

    protected override void OnFrame()
    {
        float step = Clock.FrameTime * moveSpeed;
        if (startBack)
        {
            Object.LocalPosition += Vector3.UnitY * step;
            if (Object.LocalPosition.Y >= hidePos.Y)
            {
                Object.LocalPosition = hidePos;
                hideBottom();
                hideArriveGoalBt();
                startBack = false;
            }
        }
        else if (startDrop)
        {
            Object.LocalPosition -= Vector3.UnitY * step;
            if (Object.LocalPosition.Y <= showPos.Y)
            {
                Object.LocalPosition = showPos;
                startDrop = false;
            }
        }

        if (!UIPause.Clicked(arriveGoal) || hasScored) return;
        hasScored = true;
        if (PassengerPlaneBodyCollider.instance is { } body) body.arriveGoal(body.currentCollider);
        if (View == 4) startBack = true;
        else
        {
            hideArriveGoalBt();
            hideBottom();
        }
        if (Hud is { } hud) hud.canArriveGoalBtShow = false;
    }

    void SetPicture()
    {
        if (arriveGoal?.Object.Find<Picture>() is { } picture) picture.Texture = IsRescue ? savePerson : drop;
    }

    static UIPlayPassenger? Hud => UICtroller.instance?.uiplayPassenger;

    static int View => GameManager.instance?.mainCamera?.switchVision ?? 1;
}
