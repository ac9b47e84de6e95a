namespace Tolvaro.Content;

/// <summary>What a button is for, which decides its colour.</summary>
public enum ButtonStyle
{
    /// <summary>Amber: the one main action of a screen.</summary>
    Primary,

    /// <summary>Navy glass: every other choice.</summary>
    Secondary,

    /// <summary>Green: take a reward, confirm a good outcome.</summary>
    Good,

    /// <summary>Red: give up, leave, spend what cannot be had back.</summary>
    Bad,

    /// <summary>Cyan-edged glass: the controls of a flight.</summary>
    Instrument,
}
