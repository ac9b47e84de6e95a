namespace Tolvaro.Game;

/// <summary>Told which clip has come to its end.</summary>
public delegate void AnimtionEndMethod(Clip anim);
