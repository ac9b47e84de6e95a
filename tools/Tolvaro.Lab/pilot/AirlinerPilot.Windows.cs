namespace Tolvaro.Lab;

/// <summary>The HUD's pause button, the pause window's resume, and the result window's retry, all pressed with the mouse.</summary>
public sealed partial class AirlinerPilot
{
    static UIPlayPassenger? Hud => GameManager.instance?.uiCtrl?.uiplayPassenger;

    /// <summary>Presses the HUD's pause button and waits for the pause window to stand.</summary>
    public override bool Pause()
    {
        LetGo();
        if (Hud?.pauseBt is not { Object.IsLive: true } pause) return false;
        Session.Click(pause);
        return Session.WaitUntil(() => UIPause.instance is { resumeBt.Object.IsLive: true }, 3) && GameManager.instance!.isPause;
    }

    /// <summary>Waits for the result window and presses its retry button; true when a new flight stands ready.</summary>
    public bool Retry()
    {
        LetGo();
        if (!Session.WaitUntil(() => UIComplete.instance is { hasShow: true, retry.Object.IsLive: true }, 20)) return false;
        // The window's items drop into place before they take a press.
        Session.Wait(1.5f);
        Session.Click(UIComplete.instance!.retry!);
        Session.Step(3);
        return !GameManager.gameOver && PassengerPlane.instance is { Object.Active: true };
    }
}
