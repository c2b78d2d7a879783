namespace Crustworks.Framework;

/// <summary>
/// A collection that is stored whole as one text, its parts joined by "|". The default is a text in the same form.
/// Nothing is escaped, so a separator inside an item doesn't survive a reload.
/// </summary>
public abstract class CollectionAttrValue(string name, string defaultValue) : StoredEntry<string>(name, defaultValue)
{
    const char Separator = '|';

    public virtual void Save() => Store.SetString(Name, string.Join(Separator, FormatParts()));

    private protected sealed override void Load()
    {
        Reset();
        foreach (var part in Store.GetString(Name, Default ?? "").Split(Separator))
        {
            if (!string.IsNullOrWhiteSpace(part))
                LoadPart(part);
        }
        Save();
    }

    private protected abstract void Reset();

    /// <summary>Takes in one part of the stored text, or drops it when it doesn't parse.</summary>
    private protected abstract void LoadPart(string part);

    private protected abstract IEnumerable<string> FormatParts();
}
