using Crustworks.Game;

namespace Crustworks.Tools;

/// <summary>A save as a careless or a curious hand leaves it: entries out of range, of the wrong kind, or gone.</summary>
static class AbsurdSave
{
    const double EditedShare = 0.3;

    static readonly int[] Numbers = [int.MinValue, -1, 0, 1, 2, 3, 5, 6, 99, 1_000_000, int.MaxValue - 1, int.MaxValue];

    static readonly string[] Texts =
        ["", " ", "pizza", "-1", "1", "9223372036854775807", "0001-01-01T00:00:00.000+14:00", "0001-01-01T00:00:00.000+00:00", "9999-12-31T23:59:59.999+00:00"];

    public static void Write(PreferenceStore store, Random random)
    {
        // A short visit gives the save every key that the game writes.
        KitchenSaves.Everything(store);
        using (var visit = TestGame.Start(store: store))
            visit.Runtime.Quit();

        var entries = store.Snapshot();
        foreach (var key in entries.Ints.Keys.Concat(entries.Strings.Keys).Append(PizzaSaveKey.InitKey)
            .Append(PizzaSaveKey.CoinKey).Order(StringComparer.Ordinal))
        {
            if (random.NextDouble() > EditedShare)
                continue;
            store.Delete(key);
            var kind = random.Next(10);
            if (kind == 0)
                continue;
            if (entries.Strings.ContainsKey(key) == kind > 1)
                store.SetString(key, Texts[random.Next(Texts.Length)]);
            else
                store.SetInt(key, Numbers[random.Next(Numbers.Length)]);
        }
    }
}
