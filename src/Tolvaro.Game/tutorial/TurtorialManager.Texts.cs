namespace Tolvaro.Game;

public sealed partial class TurtorialManager
{
    /// <summary>The words of each step; the steps that point at a button of a window say nothing.</summary>
    public static readonly string[] describes =
    [
        "Welcome to the simulated flying world. \nTap \"Next\" to choose the flying assignment.",
        "",
        "Are you nervous for the first test flight? \nLet's try it.",
        "Push the Speed Pole upward to speed up!",
        "Then pull the controller downward!",
        "Radar show the target , try to get it.",
        "Let's start to learn how to \nlaunch the fighter",
        "Now Tap it and the flight will take off!",
        "The key is tap at the right time, you know? \nLet's fly through the circle!",
        "",
        "Fly to the location of survivor and \nclick the button to let down a rope.",
        "Transport passengers and \nland in the airport safely.",
        "Pass an elevation of 1km \nto collect stars.",
        "Fly to the destination and \nclick the button to delivery supplies.",
        "Captain, airplane is out of control, \nplease take emergency landing now!",
        "Aim and shoot the target on the sea!",
        "Tap the arrow to check the current fighter",
        "This is our current fighter,try it now!",
        "Tap to change between airliner hangar \nand fighter hangar.",
    ];
}
