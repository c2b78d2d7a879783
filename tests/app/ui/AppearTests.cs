/*
 * Checks that UIAppearData, given a type it does not know, hands back the tween already running
 * and lets it reach its final scale.
 */
using Crustworks.Tools;
using Crustworks.UI;

namespace Crustworks.Tests;

public class AppearTests
{
    [Fact]
    public void APieceOfNoKnownKindStartsNothingAndLeavesItsRunningTweenAlone()
    {
        using var run = new Driver();
        var piece = new UIAppearData { Type = UIAppearType.Scale, RectTransform = run.Add(SceneObject.CreateUi("Piece")).Rect, ShowScale = 1 };
        var growing = piece.Show();
        // Changed only after Show, so that there is a running tween to preserve.
        piece.Type = (UIAppearType)4;

        Assert.Same(growing, piece.Show());
        Assert.Same(growing, piece.Hide());
        Assert.Equal((true, Ease.OutQuad), (growing!.IsActive, growing.Ease));
        run.Run(0.3);
        Assert.Equal(Vector3.One, piece.RectTransform.LocalScale);
    }
}
