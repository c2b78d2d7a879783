namespace Crustworks.Engine;

/// <summary>Refers to an entry of a table of translated texts, by its key or by its number.</summary>
public sealed record LocalizedString(string? Key = null, long KeyId = 0);
