using Crustworks.Advertising;
using Crustworks.Framework;
using Crustworks.Shell;

namespace Crustworks.UI;

/// <summary>The choice of a skin or an item, which may be locked behind coins or a rewarded video.</summary>
public sealed class SkinButton : Component
{
    public required Button button;
    public Image[] iconImages = [];
    public Sprite? iconSprite;
    public required Image icon;
    public required Image icon2;
    public required SceneObject watchVideoImage;
    public required SceneObject Selected;
    public required SceneObject Coins;
    public Label? coinNumText;
    public SkinButtonState currentState;
    public int CoinCost;

    public bool IsUnlocked => currentState is SkinButtonState.Unlocked or SkinButtonState.Selected;

    public Button GetButton() => button;

    public void Configure(Sprite buttonSprite) => icon.Sprite = icon2.Sprite = buttonSprite;

    public void SetCoinCost(int cost)
    {
        CoinCost = cost;
        coinNumText?.Text = $"{cost}";
    }

    public void SetState(SkinButtonState newState)
    {
        currentState = newState;
        SetNeedWatchVideo(newState == SkinButtonState.LockedByAd);
        Coins.SetActive(newState == SkinButtonState.LockedByCoins);
        SetSelected(newState == SkinButtonState.Selected);
        if (Enum.IsDefined(newState))
            button.Interactable = true;
    }

    /// <summary>Tries to unlock. The callback is called on success only, and so always with true.</summary>
    public void Unlock(Action<bool>? callback, string sceneName = "")
    {
        var coins = SGame.User.Coins;
        if (currentState == SkinButtonState.LockedByCoins && coins.Value >= CoinCost)
        {
            coins.Value = CoinMath.Subtract(coins.Value, CoinCost);
            Succeed();
        }
        else if (currentState == SkinButtonState.LockedByAd)
        {
            Ads.Instance?.ShowRewardedVideo(OnVideoEnded, AdPlacement.Reward_FTF, sceneName, true);
        }

        void OnVideoEnded(bool shown, bool rewarded, Advertiser advertiser)
        {
            if (shown && rewarded)
                Succeed();
        }

        void Succeed()
        {
            SetState(SkinButtonState.Unlocked);
            callback?.Invoke(true);
        }
    }

    /// <summary>Only hides the video badge; the state stays.</summary>
    public void Unlock() => SetNeedWatchVideo(false);

    public void SetNeedWatchVideo(bool locked) => watchVideoImage.SetActive(locked);

    public void SetSelected(bool selected) => Selected.SetActive(selected);

    public bool IsSelected() => Selected.IsActiveSelf;

    /// <summary>Copies <see cref="iconSprite"/> into <see cref="iconImages"/>; a template calls it after setting them.</summary>
    public void OnValidate()
    {
        foreach (var image in iconImages)
            image.Sprite = iconSprite ?? image.Sprite;
    }
}
