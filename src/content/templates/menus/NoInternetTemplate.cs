/*
 * Builds the offline popup and connects it to a NetworkCheck, which gets the popup's animator and
 * a mask over the whole screen. The open parameter of the animator drives both directions, and the
 * popup reports the end of its closing back to the check. It starts out closed.
 */
using Crustworks.UI;

namespace Crustworks.Content;

/// <summary>The popup that covers the game while the device is offline.</summary>
public static class NoInternetTemplate
{
    /// <summary>A root of a scene, on a canvas of its own.</summary>
    public static SceneObject Build()
    {
        var popup = new Popup("Network Check", "No Internet", new(840, 860)).OnOwnCanvas(CanvasOrder.NoInternet);
        var mask = popup.Root.AddCover("Touch Mask", Color.Clear);
        // The mask is added after the panel, so it has to move to the back, or it would lie over
        // the panel and take the clicks meant for the button.
        mask.Transform.SiblingIndex = 0;
        var check = popup.Root.Add(new NetworkCheck { Ani = popup.Animator, TouckMask = mask });

        var panel = popup.Panel;
        panel.AddIcon("Disc", Icons.Dot, new(0, 160), 310, color: Palette.Dough);
        panel.AddIcon("Signal", Icons.NoSignal, new(2, 160), 230);
        panel.AddLabel("Advice", "You seem to be offline.\nCheck your connection.", TextStyles.Body(46), new(0, -90), new(700, 130));
        panel.AddTextButton("Try Again", "Try Again", Palette.Buy, new(0, 156), new(480, 146), Anchor.Bottom).OnClick(check.OnClickTryAgain);

        popup.Closed.Bind(check.OnAnimClose);
        // Setting the parameter to true opens the popup and false closes it. Starting the close
        // state at its end, time 1, skips the closing animation at startup.
        popup.Animator
            .AddTransition(Popup.CloseState, Popup.OpenState, NetworkCheck.OpenParameter, true)
            .AddTransition(Popup.OpenState, Popup.CloseState, NetworkCheck.OpenParameter, false)
            .Play(Popup.CloseState, normalizedTime: 1);
        return popup.Root;
    }
}
