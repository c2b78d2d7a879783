/*
 * Shows the coin balance by listening to User.Coins from OnStart to OnDestroy, with SetNum
 * redrawing the label; CoinFly aims its coins at Icon.
 */
using System.Globalization;
using Crustworks.Framework;
using Crustworks.Shell;

namespace Crustworks.UI;

/// <summary>The coin label: it follows the balance, widens with its digits and is the target of a <see cref="CoinFly"/>.</summary>
public sealed class CoinUI : Component
{
    const float OneDigitWidth = 160;
    const float WidthPerDigit = 20;

    public Animator Icon = null!;
    public ClipPlayer? Num;
    public Label CoinNum = null!;

    public void SetNum(int num)
    {
        var text = num.ToString(CultureInfo.InvariantCulture);
        // One digit gives 160 and 1234 gives 220; a minus sign would count as a digit.
        CoinNum.Rect.SetSizeX(OneDigitWidth + WidthPerDigit * (text.Length - 1));
        CoinNum.Text = text;
    }

    public void PlayNumAnim() => Num?.PlayFromStart();

    public void StopNumAnim()
    {
        Num?.MoveToNormalizedTime(0);
        Num?.Enabled = false;
    }

    public void PlayIconAnim() { }

    public void StopIconAnim() { }

    protected override void OnStart() => SGame.User.Coins.AddListener(SetNum);

    /// <summary>
    /// The profile outlives this label and would otherwise go on calling it.
    /// </summary>
    protected override void OnDestroy() => SGame.User.Coins.RemoveListener(SetNum);
}
