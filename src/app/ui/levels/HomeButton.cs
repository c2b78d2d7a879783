using Crustworks.Shell;

namespace Crustworks.UI;

/// <summary>Goes to the home scene from anywhere.</summary>
public sealed class HomeButton : Component
{
    public required Button button;

    public void OnClick() => SGame.Instance?.LoadingHome();

    protected override void OnStart() => button.Clicked.AddListener(OnClick);
}
