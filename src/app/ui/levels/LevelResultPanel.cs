using Crustworks.Shell;

namespace Crustworks.UI;

/// <summary>The panel at the end of a level, whose button plays the level again.</summary>
public abstract class LevelResultPanel : Component
{
    public Button nextButton = null!;

    public void OnClickNext()
    {
        Object.Destroy();
        SGame.Instance?.ReloadingLevel();
    }

    protected override void OnStart() => nextButton.Clicked.AddListener(OnClickNext);
}
