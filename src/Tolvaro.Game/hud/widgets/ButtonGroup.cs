namespace Tolvaro.Game;

/// <summary>The buttons of one screen, which it locks and unlocks together: its <c>allBts</c>.</summary>
public static class ButtonGroup
{
    /// <summary>Every button under the screen's object, hidden ones included, so that parts shown later are locked too.</summary>
    public static List<Button> Collect(SceneObject screen) => screen.AllInTree<Button>();

    /// <summary>Sets <see cref="Button.isAccepetInput"/> on each listed button that still exists.</summary>
    public static void SetAccepting(List<Button> buttons, bool accept)
    {
        foreach (var button in buttons)
            if (button.Exists()) button.isAccepetInput = accept;
    }
}
