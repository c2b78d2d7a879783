/*
 * Shows one level and starts it when clicked. UIRow calls ShowItem, which stores the level for
 * OnClick to load. UIHome builds its rows after UIScreen has hooked the existing buttons, so the
 * tile plays its own feedback.
 */
using Crustworks.Audio;
using Crustworks.Shell;

namespace Crustworks.UI;

/// <summary>A tile that starts a level, without an interstitial.</summary>
public sealed class UIGameItem : Component
{
    public required Button button;
    public required Image iconImage;
    public required SceneObject newObject;
    public required SceneObject hotObject;
    public LevelReference? levelReference;

    public void ShowItem(LevelReference level)
    {
        levelReference = level;
        // Matches part of the tag in any case: "New,HOT" lights both badges, a null tag neither.
        newObject.SetActive(IsTagged("new"));
        hotObject.SetActive(IsTagged("hot"));
        iconImage.Sprite = level.Icon ?? iconImage.Sprite;
        // Each call adds a listener; UIHome fills each new row once.
        button.Clicked.AddListener(OnClick);

        bool IsTagged(string word) => level.Tag?.Contains(word, StringComparison.InvariantCultureIgnoreCase) == true;
    }

    public void OnClick()
    {
        if (SGame.IsSwitchingScene)
            return;
        VibratorAndroid.Instance?.PlayButtonClickHaptic();
        AudioManager.Instance?.PlayButtonSound();
        SGame.Instance?.LoadingLevel(levelReference, noAds: true);
    }
}
