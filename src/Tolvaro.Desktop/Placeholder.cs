/*
 * Declares one static class with no members and no state.
 */
namespace Tolvaro.Desktop;

static class DesktopPlaceholder;
