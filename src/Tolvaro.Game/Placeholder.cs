/*
 * An empty static class, with no members and no state.
 */
namespace Tolvaro.Game;

public static class Placeholder;
