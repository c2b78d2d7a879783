namespace Crustworks.UI;

/// <summary>Opens a settings screen, at the root of the scene, on every click of the button that it sits on.</summary>
public sealed class SettingButton : Component
{
    public required Template screenPrefab;

    public void OnClick() => screenPrefab.Instantiate();

    protected override void OnStart() => Object.Get<Button>()!.Clicked.AddListener(OnClick);
}
