using Crustworks.Content;
using Crustworks.Game;

namespace Crustworks.Tools;

public sealed partial class TestGame
{
    public GameScreen Hud => field ??= Find<GameScreen>();

    /// <summary>Earns the stars that the next stage still needs.</summary>
    public void ReachNextStage() => Bootstrap.AddStars(Bootstrap.DisplayedStageTarget - Bootstrap.Stars);

    /// <summary>Waits until a popup has opened and come to rest.</summary>
    public T AwaitPopup<T>() where T : Component
    {
        RunUntil(() => Hud.Object.Parent!.GetInChildren<T>() is not null, timeout: 5);
        Run(Popup.OpenSeconds);
        return Find<T>();
    }

    public SceneObject AwaitBubble()
    {
        RunUntil(() => Hud.FlyReward!.IsActive, Hud.flyRewardInterval + 1);
        return Hud.FlyReward!;
    }
}
