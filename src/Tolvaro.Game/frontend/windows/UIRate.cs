/*
 * Puts the rating question over a flight's result. Show marks the question on the game manager,
 * and OnFrame handles the answer. Yes records it and calls the platform, while no or the back key
 * saves the profile and leaves for the menu.
 */
namespace Tolvaro.Game;

/// <summary>Asked once in a profile, after a first clean result: rate the game? No, or the back key, goes back to the hangar.</summary>
public sealed class UIRate : Behaviour, IFrontWindow
{
    public static UIRate? instance;

    public Button? yes, no;

    protected override void OnCreate()
    {
        instance = this;
        Front.Aim(GameManager.instance?.cameraMain, yes, no);
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void Show()
    {
        Object.SwitchWithChildren(true);
        if (GameManager.instance != null) GameManager.instance.isShowRate = true;
        Object.LocalPosition = Vector3.Zero;
        Platform.showFeatureView(FeatureViewPosType.MIDDLE);
    }

    public void Hide()
    {
        Object.SwitchWithChildren(false);
        Platform.hideFeatureView();
        Object.Destroy();
        if (instance == this) instance = null;
    }

    public void onButtonClick()
    {
        // Saving comes before the time is reset and the menu is called. This path does not set the
        // rated flag; only yes does.
        GameData.saveData();
        GameData.saveAllData();
        GameManager.instance?.ResetTime();
        GameManager.instance?.Menu();
    }

    protected override void OnFrame()
    {
        if (Front.Took(yes))
        {
            // Flushed before the platform is called, so the answer is already stored whatever that
            // call leads to.
            GameData.setHasRate(true);
            GameData.saveData();
            Platform.rating();
        }
        else if (!Front.InTutorial && (Front.Took(no) || Input.TakeBack())) onButtonClick();
    }
}
