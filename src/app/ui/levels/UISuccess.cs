/*
 * Inherits everything from LevelResultPanel, so its button also replays the level.
 */
namespace Crustworks.UI;

public sealed class UISuccess : LevelResultPanel;
