/*
 * Inherits everything from LevelResultPanel: its button destroys the panel and reloads the level.
 */
namespace Crustworks.UI;

public sealed class UIFail : LevelResultPanel;
