/*
 * Turns JSON text into the game's balance table in two steps: Parse builds the table, then
 * Validate rejects one that lacks stage targets or delivery upgrades. Parse alone doesn't prove
 * that those parts are present, so call both before relying on the table.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Crustworks.Game;

/// <summary>Turns the text of Economy.json into a table, and checks that the game can run on it.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PizzaEconomy))]
public sealed partial class EconomyReader : JsonSerializerContext
{
    const string ParseFailure = "Failed to parse Economy.json";

    public static PizzaEconomy Parse(string? text)
    {
        if (text is null)
            throw new InvalidOperationException("Missing Assets/001/Resources/Economy.json");
        try
        {
            // The JSON text "null" deserializes to null without a JsonException, so it needs its
            // own throw.
            return JsonSerializer.Deserialize(text, Default.PizzaEconomy) ?? throw new InvalidOperationException(ParseFailure);
        }
        catch (JsonException error)
        {
            throw new InvalidOperationException(ParseFailure, error);
        }
    }

    public static void Validate(PizzaEconomy economy)
    {
        if (economy.StageUpgradeStars is null or [])
            throw new InvalidOperationException("Economy.json is missing StageUpgradeStars.");
        // The three counter upgrades aren't checked, so they can still be null afterwards.
        if (economy.Upgrades is not { DeliveryBoyCapacity: not null, StorageCapacity: not null, DeliverySpeed: not null, PizzaBoxDesign: not null })
            throw new InvalidOperationException("Economy.json is missing delivery upgrade config.");
    }
}
