/*
 * Each key's value is its bit number in InputQueue's masks, where 31 is the mouse button.
 */
namespace Tolvaro.Runtime;

public enum Key { Back, A, D, W, S, Space }
