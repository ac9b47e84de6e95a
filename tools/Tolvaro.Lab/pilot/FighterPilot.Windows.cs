namespace Tolvaro.Lab;

/// <summary>The HUD's pause button and the result window, read and answered with the mouse.</summary>
public sealed partial class FighterPilot
{
    /// <summary>Presses the HUD's pause button and waits for the pause window to stand.</summary>
    public override bool Pause()
    {
        LetGo();
        if (UIPlayBattle.instance?.pause is not { Object.IsLive: true } pause) return false;
        Session.Click(pause);
        return Session.WaitUntil(() => UIPause.instance is { resumeBt.Object.IsLive: true }, 3) && GameManager.instance!.isPause;
    }

    /// <summary>The reason the result window gives for a lost flight, once it stands; empty when it never shows one.</summary>
    public string ResultReason()
    {
        if (!Session.WaitUntil(() => UIComplete.instance is { hasShow: true }, 20)) return "";
        return UIComplete.instance!.failReason is { Object.IsLive: true } reason ? reason.Text : "";
    }

    /// <summary>Waits for the result window and presses its retry button; true when the fighter stands ready on the deck again.</summary>
    public bool Retry()
    {
        LetGo();
        Boost(false);
        if (!Session.WaitUntil(() => UIComplete.instance is { hasShow: true, retry.Object.IsLive: true }, 20)) return false;
        // The window's items drop into place before they take a press.
        Session.Wait(1.5f);
        Session.Click(UIComplete.instance!.retry!);
        Session.Step(3);
        return !GameManager.gameOver && BattlePlane.instance is { Object.Active: true, isAutoMove: true };
    }
}
