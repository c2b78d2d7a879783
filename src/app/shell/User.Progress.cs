namespace Crustworks.Shell;

public sealed partial class User
{
    // Older installations kept their progress under these keys, outside any domain.
    internal const string LegacyInitializedKey = "pizza_stage_initialized";
    internal const string LegacyCoinsKey = "pizza_stage_coins";
    internal const string LegacyStarsKey = "pizza_stage_stars";
    internal const string LegacyStageKey = "pizza_stage_level";

    /// <summary>Seeds a new player's progress, takes over an older installation's, or brings the stored one into range.</summary>
    public void EnsurePizzaProgressInitialized(int startingCash, int maxStage)
    {
        maxStage = Math.Max(1, maxStage);
        if (PizzaProgressInitialized.Value)
            PizzaCurrentStage.Value = Math.Clamp(PizzaCurrentStage.Value, 1, maxStage);
        else if (PreferenceStore.Current.GetInt(LegacyInitializedKey) == 1)
            MigrateLegacyProgress(startingCash, maxStage);
        else
            BeginProgress(startingCash, stars: 0, stage: 1);

        // Only an edited save is in debt, and one without a line could never work it off.
        Coins.Value = Math.Max(0, Coins.Value);
        PizzaStars.Value = Math.Max(0, PizzaStars.Value);
    }

    void MigrateLegacyProgress(int startingCash, int maxStage)
    {
        var store = PreferenceStore.Current;
        BeginProgress(
            store.GetInt(LegacyCoinsKey, startingCash),
            store.GetInt(LegacyStarsKey),
            Math.Clamp(store.GetInt(LegacyStageKey, 1), 1, maxStage));
        store.Delete(LegacyInitializedKey);
        store.Delete(LegacyCoinsKey);
        store.Delete(LegacyStarsKey);
        store.Delete(LegacyStageKey);
        store.Flush();
    }

    void BeginProgress(int coins, int stars, int stage)
    {
        Coins.Value = coins;
        PizzaStars.Value = stars;
        PizzaCurrentStage.Value = stage;
        PizzaProgressInitialized.Value = true;
    }
}
