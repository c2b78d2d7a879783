/*
 * Sells the counter and keeps its button, table and worker looking right for the current state. A
 * tap that passes CanUnlockNow spends the coins and calls UnlockTakeAway, which stores the
 * purchase and shows the worker. Changes of coins or stage reach RefreshUnlockStateVisuals through
 * listeners, which Initialize attaches and OnDestroy removes.
 */
using Crustworks.Shell;

namespace Crustworks.Game;

public sealed partial class TakeAway
{
    const float FocusDuration = 1;

    bool focusShownThisSession;
    /// <summary>
    /// This material and the sprite below are captured on first initialisation, before the visuals
    /// are first swapped, so the locked look can be restored.
    /// </summary>
    Material? originalLockTableMaterial;
    Sprite? originalUnlockButtonSprite;
    /// <summary>
    /// The user the listeners were added to. It is remembered so that they are removed from that
    /// same object even if SGame.User has changed since.
    /// </summary>
    User? watchedUser;

    public bool IsUnlocked { get; private set; }

    /// <summary>True when the tap bought the counter. A refusal is silent: the button's colour is the only hint.</summary>
    public bool TryHandleClick(Transform? clickedTransform)
    {
        // The tap must hit the button or something inside it; without a button the focus target
        // takes its place, and with neither no tap can buy.
        if (!CanUnlockNow() || !IsSameOrChild(clickedTransform, unlockButtonObject?.Transform ?? unlockFocusTarget))
            return false;

        bootstrap!.TrySpendCoins(unlockPrice);
        UnlockTakeAway();
        return true;
    }

    /// <summary>Shows the player the counter, once in a scene, when its stage has been reached and it is still for sale.</summary>
    public void OnLevelUpClosed(int stage)
    {
        RefreshUnlockStateVisuals();
        if (stage >= requiredStage && !focusShownThisSession && !IsUnlocked)
            FocusUnlockArea();
    }

    static bool IsSameOrChild(Transform? candidate, Transform? root) => root is not null && candidate?.IsWithin(root) == true;

    /// <summary>
    /// Without a bootstrap the comparison with null is false, so CanUnlockNow may use bootstrap
    /// without a check of its own.
    /// </summary>
    bool ShouldShowUnlock() => !IsUnlocked && bootstrap?.CurrentStage >= requiredStage;

    bool CanUnlockNow() => ShouldShowUnlock() && bootstrap!.CanAffordCoins(unlockPrice);

    void UnlockTakeAway()
    {
        // Set before the visuals are refreshed, since they read it to hide the button and show the
        // worker.
        IsUnlocked = true;
        PreferenceStore.Current.SetInt(TakeAwaySaveKey.UnlockKey, 1);
        PreferenceStore.Current.Flush();
        RefreshUnlockStateVisuals();

        ShowStaffIdle();
        if (staff?.WaitPoint is { } waitPoint)
            (staff.Transform.Position, staff.Transform.Rotation) = (waitPoint.Position, waitPoint.Rotation);
        bootstrap?.SetMessage("TakeAway unlocked.", PizzaBootstrap.MessageSeconds);
    }

    void FocusUnlockArea()
    {
        bootstrap?.FocusCameraOnTarget(unlockFocusTarget ?? unlockButtonObject?.Transform ?? Transform, FocusDuration, lockInput: true);
        focusShownThisSession = true;
    }

    void ListenToWallet()
    {
        // Initialize can run more than once; dropping the old listeners first keeps each change
        // from being handled twice.
        StopListeningToWallet();
        watchedUser = SGame.User;
        watchedUser.Coins.AddListener(OnCoinsChanged);
        watchedUser.PizzaCurrentStage.AddListener(OnStageChanged);
    }

    void StopListeningToWallet()
    {
        watchedUser?.Coins.RemoveListener(OnCoinsChanged);
        watchedUser?.PizzaCurrentStage.RemoveListener(OnStageChanged);
    }

    void OnCoinsChanged(int coins) => RefreshUnlockStateVisuals();

    void OnStageChanged(int stage) => RefreshUnlockStateVisuals();

    /// <summary>
    /// Initialize starts this after its own refresh, so the visuals are worked out again a frame
    /// later.
    /// </summary>
    IEnumerable<Wait> RefreshUnlockStateVisualsNextFrame()
    {
        yield return Wait.Frame;
        RefreshUnlockStateVisuals();
    }

    void RefreshUnlockStateVisuals()
    {
        // The button depends on the purchase alone: it is also visible before the stage is
        // reached, though a tap then does nothing.
        unlockButtonObject?.SetActive(!IsUnlocked);
        staff?.Object.SetActive(IsUnlocked);
        ApplyUnlockButtonVisual();
        ApplyLockTableMaterial();
    }

    void ApplyUnlockButtonVisual()
    {
        // Green means that a tap would buy now. With no green sprite the original is used, and
        // with neither the button is left as it is.
        if ((CanUnlockNow() ? greenSprite ?? originalUnlockButtonSprite : originalUnlockButtonSprite) is { } sprite)
            unlockButtonBg?.Sprite = sprite;
    }

    void ApplyLockTableMaterial()
    {
        if ((IsUnlocked ? unlockTableMat : originalLockTableMaterial) is { } material)
            lockTable?.Material = material;
    }
}
