namespace Tolvaro.Game;

/// <summary>A window of the entry scene that the front-end controller opens and closes. Its <c>Hide</c> destroys it and clears its <c>instance</c>.</summary>
public interface IFrontWindow
{
    void Show();

    void Hide();
}
