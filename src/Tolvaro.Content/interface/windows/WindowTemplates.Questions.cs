/*
 * Builds two small windows on the kit's grid, each with words over rows 0 and 1 and a yes and no
 * pair in row 2, whose buttons go to the window's behaviour.
 */
namespace Tolvaro.Content;

// The two questions: a reminder when energy is full, and rating the game.
public static partial class WindowTemplates
{
    static SceneObject NotificationQuestion()
    {
        var question = new UIHintStartNotification();
        // Starts empty and is handed over for its wording, unlike the rating text, which is fixed
        // here.
        question.hintTXT = Kit.Text("", row: 0, rows: 2);
        question.yes = Kit.PrimaryButton<Button>("Yes, remind me", row: 2, col: 0, icon: Icon.Clock);
        question.no = Kit.Button<Button>("No, thanks", row: 2, col: 1);
        return InFront(Kit.Window("Reminders", question, width: 480));
    }

    static SceneObject RatePrompt()
    {
        var rate = new UIRate();
        Kit.Text("If you enjoy flying with us, a rating helps other pilots find the game.", row: 0, rows: 2, colour: Palette.QuietText);
        rate.yes = Kit.PrimaryButton<Button>("Rate Tolvaro", row: 2, col: 0, icon: Icon.Star);
        rate.no = Kit.Button<Button>("Not now", row: 2, col: 1, icon: Icon.Home);
        return InFront(Kit.Window("Enjoying Tolvaro?", rate, width: 480));
    }
}
