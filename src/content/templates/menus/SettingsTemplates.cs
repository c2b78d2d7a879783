/*
 * Builds two settings popups from one common sheet with a sound and a vibration row. Sheet returns
 * the popup together with its switches, and each builder hands their buttons and animators to its
 * own screen component, then binds the end of the closing animation to it. BuildGame adds two
 * legal links at the bottom, while BuildFramework puts its popup on a separate canvas.
 */
using Crustworks.UI;

namespace Crustworks.Content;

/// <summary>The two settings popups.</summary>
public static class SettingsTemplates
{
    const float Width = 860, FirstRow = 124, RowPitch = 190;

    static readonly Vector2 RowSize = new(736, 170), LinkSize = new(358, 112);

    /// <summary>The kitchen's popup, with the legal links; to be made under a canvas.</summary>
    public static Template<SettingScreen> Game { get; } = new(BuildGame);

    /// <summary>The framework's screen, on a canvas of its own, for a <see cref="SettingButton"/>.</summary>
    public static Template<UiSetting> Framework { get; } = new(BuildFramework);

    static SettingScreen BuildGame()
    {
        // The height exceeds that of the other popup by 152 to make room for the links below the
        // rows.
        var (popup, sound, vibration) = Sheet("Setting Screen", height: 712);
        var screen = popup.Root.Add(new SettingScreen
        {
            _soundButton = sound.Button,
            _soundAnimator = sound.Animator,
            _vibrateButton = vibration.Button,
            _vibrateAnimator = vibration.Animator,
            _animator = popup.Animator,
            _exitButton = popup.AddCloseButton(),
        });
        // The binding needs the finished screen, so it can't move into the initializer above.
        popup.Closed.Bind(screen.OnCloseAnimEnd);
        AddLink("Terms of Use", side: -1).OnClick(screen.OnUserAgreementClick);
        AddLink("Privacy Policy", side: 1).OnClick(screen.OnPrivacyClick);
        return screen;

        Button AddLink(string text, int side)
        {
            // The side is -1 or 1. The links sit at x -189 and 189, so their outer edges reach
            // 368, flush with the rows, and a gap of 20 stays between them.
            var link = popup.Panel.AddTextButton(text, text, Palette.Blue, new(side * (RowSize.X - LinkSize.X) / 2, 134), LinkSize, Anchor.Bottom);
            link.Caption().Style = TextStyles.Outlined(38);
            return link;
        }
    }

    static UiSetting BuildFramework()
    {
        var (popup, sound, vibration) = Sheet("Ui Setting", height: 560);
        var screen = popup.OnOwnCanvas().Root.Add(new UiSetting
        {
            _animator = popup.Animator,
            _exitButton = popup.AddCloseButton(),
            _soundButton = sound.Button,
            _soundAnimator = sound.Animator,
            _vibrateButton = vibration.Button,
            _vibrateAnimator = vibration.Animator,
        });
        popup.Closed.Bind(screen.OnCloseAnimEnd);
        return screen;
    }

    static (Popup Popup, Switch Sound, Switch Vibration) Sheet(string name, float height)
    {
        // The popup has to exist before the tuple is evaluated, because AddRow puts its cards on
        // the popup's panel.
        var popup = new Popup(name, "Settings", new(Width, height), Palette.Blue);
        return (popup, AddRow(0, "Sound", Icons.Sound, Palette.Orange), AddRow(1, "Vibration", Icons.Vibration, Palette.Teal));

        Switch AddRow(int index, string text, Sprite icon, Color color)
        {
            // The rows start 124 and 314 below the top. They are 170 high, which leaves 20 between
            // them, and the second ends at 484, so a third would need a higher sheet.
            var card = popup.Panel.AddCard($"{text} Row", icon, color, FirstRow + index * RowPitch, RowSize);
            // The icon tile of a card this high ends at 148 from the left, so text at 176 clears
            // it.
            card.AddCardText("Name", text, TextStyles.Heading(52).Aligned(Anchor.Left), new(176, 4), 290);
            return Switch.AddTo(card, $"{text} Switch", new(-Switch.Size.X / 2 - 30, 3), Anchor.Right);
        }
    }
}
