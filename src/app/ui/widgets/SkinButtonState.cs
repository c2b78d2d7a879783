/*
 * Tells SkinButton what to show; its last two values count as unlocked.
 */
namespace Crustworks.UI;

public enum SkinButtonState
{
    LockedByAd,
    LockedByCoins,
    Unlocked,
    Selected,
}
