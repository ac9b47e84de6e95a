using System.Globalization;

namespace Tolvaro.Game;

/// <summary>What every window of the entry scene does the same way: taking a click, aiming its buttons, writing a number.</summary>
public static class Front
{
    public static UIPlanShowController? Controller => PlaneShowGameManager.instance?.uicontroller;

    /// <summary>A tutorial step is on screen: back keys and close buttons hold off.</summary>
    public static bool InTutorial => PlatformLinks.isInTurtorial?.Invoke() == true;

    /// <summary>Takes a latched click: true once per click.</summary>
    public static bool Took(Button? button)
    {
        if (button == null || !button.isClick) return false;
        button.isClick = false;
        return true;
    }

    /// <summary>The buttons hit-test against the entry scene's main camera.</summary>
    public static void Aim(params ReadOnlySpan<Button?> buttons) => Aim(PlaneShowGameManager.instance?.mainCamera, buttons);

    public static void Aim(Camera? camera, params ReadOnlySpan<Button?> buttons)
    {
        foreach (var button in buttons)
            if (button != null) button.BtCamera = camera;
    }

    public static void Write(Label? label, long value) => Write(label, value.ToString(CultureInfo.InvariantCulture));

    public static void Write(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }

    /// <summary>A button that no longer reacts: its behaviour is switched off, so its clicks never latch.</summary>
    public static void Freeze(Button? button)
    {
        if (button == null) return;
        button.isClick = false;
        button.Enabled = false;
    }

    /// <summary>Hides and destroys a window's object.</summary>
    public static void Destroy(Component window)
    {
        window.Object.SwitchWithChildren(false);
        window.Object.Destroy();
    }
}
