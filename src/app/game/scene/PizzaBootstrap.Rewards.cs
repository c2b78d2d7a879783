namespace Crustworks.Game;

// The "+$5" labels that float up from the machines.
public sealed partial class PizzaBootstrap
{
    const int RewardLabelCount = 18;
    const float RewardLabelSeconds = 1;
    const float RewardLabelLift = 0.4f;

    /// <summary>One floating label: a UI object with a text on or below it, and an animator that makes it rise and fade.</summary>
    public Template? rewardPrefab;

    readonly List<PizzaRewardLabel> rewardPool = [];

    // A kitchen pays only a handful of different amounts, but pays them hundreds of times a second.
    readonly Dictionary<int, string> rewardTexts = [];

    public void ShowReward(Vector3 worldPosition, int amount)
    {
        if (amount <= 0 || hudCanvas is null || mainCamera is null || TakeRewardLabel() is not { } label)
            return;
        if (!rewardTexts.TryGetValue(amount, out var text))
            rewardTexts[amount] = text = $"+${amount}";
        (label.Text.Text, label.TimeLeft) = (text, RewardLabelSeconds);

        var screenPoint = mainCamera.WorldToScreen(worldPosition + Vector3.UnitY * RewardLabelLift);
        if (screenPoint.Z >= 0)
            label.ShowAt(screenPoint.AsVector2());
    }

    void CreateRewardLabels(int count)
    {
        for (var i = 0; rewardPrefab is not null && i < count; i++)
        {
            var root = rewardPrefab.Instantiate(hudCanvas!.Transform);
            root.SetActive(false);
            if (root.Transform is RectTransform rect && root.GetInChildren<ITextView>() is { } text)
                rewardPool.Add(new PizzaRewardLabel(root, rect, text, root.GetInChildren<Animator>()));
            else
                root.Destroy();
        }
    }

    /// <summary>The first idle label; when all are busy, the first one is cut short.</summary>
    PizzaRewardLabel? TakeRewardLabel()
    {
        if (rewardPool.Count == 0)
            CreateRewardLabels(1);
        var label = rewardPool.Find(static label => !label.Root.IsActiveSelf) ?? rewardPool.FirstOrDefault();
        label?.Root.SetActive(false);
        return label;
    }

    void AgeRewardLabels(float deltaTime)
    {
        foreach (var label in rewardPool)
            label.Age(deltaTime);
    }
}
