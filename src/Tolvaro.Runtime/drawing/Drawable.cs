namespace Tolvaro.Runtime;

/// <summary>A component that is drawn. Switch off <see cref="Component.Enabled"/> to hide it whatever happens to its object.</summary>
public abstract class Drawable : Component;
