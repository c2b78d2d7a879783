/*
 * Checks saved lists, sets and dictionaries, which keep their items in one text entry with pipes
 * between items and colons between key and value. Loading parses the entry, or the default when
 * there is none, and writes back a normalised form. The kinds differ in whether they write before
 * or after announcing a change, so the listeners record the stored text at the moment they are
 * called. Tests share one key, which a new driver leaves absent at first.
 */
using Crustworks.Framework;
using Crustworks.Tools;

namespace Crustworks.Tests;

public sealed class CollectionAttrValueTests : IDisposable
{
    /// <summary>
    /// Because of the flags attribute 3 is a combination of two shelves, although no member has
    /// that value.
    /// </summary>
    [Flags]
    enum Shelf
    {
        First = 0,
        Second = 1,
        Third = 2,
    }

    const string Key = "Stock";

    readonly Driver run = new();
    readonly List<string> heard = [];

    string Stored => run.Store.GetString(Key, "absent");

    public void Dispose() => run.Dispose();

    /// <summary>
    /// In number lists "x" becomes 0, but sets and dictionaries drop what they can't parse,
    /// including 3000000000 for an int. Plain dictionaries keep the first of two equal keys, so
    /// "07:2" loses to "7:1". Enum keys are read there as numbers, not names. The last kind reads
    /// names in any case, and a later entry replaces an earlier one: "FIRST :c" wins over "first:
    /// a, b".
    /// </summary>
    [Theory]
    [InlineData(typeof(IntListAttrValue), "3|x|| +4 |3", "3|0|4|3")]
    [InlineData(typeof(StringListAttrValue), " a | |b:c", " a |b:c")]
    [InlineData(typeof(IntHashSetAttrValue), "5|5|x|3000000000", "5")]
    [InlineData(typeof(LongHashSetAttrValue), "-5|3000000000|1.5", "-5|3000000000")]
    [InlineData(typeof(IntDictAttrValue), "7:1|07:2|8:x|x:8|9:3", "7:1|9:3")]
    [InlineData(typeof(LongDictAttrValue), "3000000000:1|1:3000000000", "3000000000:1")]
    [InlineData(typeof(StringIntDictAttrValue), " a : 1 |b:", "a:1")]
    [InlineData(typeof(StringBoolDictAttrValue), "x: 1 |y:true", "x:1|y:0")]
    [InlineData(typeof(IntStringDictAttrValue), " 1 : a |b:c", "1:a")]
    [InlineData(typeof(LongStringDictAttrValue), "3000000000: a", "3000000000:a")]
    [InlineData(typeof(StringStringDictAttrValue), " a : b |c|d:e:f|a:again", "a:b")]
    [InlineData(typeof(StringStringDictAttrValue), "", "")]
    [InlineData(typeof(EnumBoolDictAttrValue<Shelf>), "2:1|3:yes|4:|2:0", "2:1|3:0|4:0")]
    [InlineData(typeof(EnumColorDictAttrValue<Shelf>), "1:zz|1: ff0000 ", "1:FF0000FF")]
    [InlineData(typeof(EnumIntDictAttrValue<Shelf>), "3:5|x|-7:1|-7:2| |8|First:1", "3:5|-7:1")]
    [InlineData(typeof(EnumLongDictAttrValue<Shelf>), "1:3000000000|3000000000:1", "1:3000000000")]
    [InlineData(typeof(EnumStringDictAttrValue<Shelf>), "1: hello|2:|5:a:b", "1:hello|2:")]
    [InlineData(typeof(EnumHashSetDictAttrValue<Shelf>), "1:4|2:x|1:5|1:4", "1:4|1:5")]
    [InlineData(typeof(EnumStringHashSetDictAttrValue<Shelf>), "first: a, b ,,a| FIRST :c|Second: ,", "First:c")]
    [InlineData(typeof(EnumStringHashSetDictAttrValue<Shelf>), "0: a, A ,,a|3:x|Second,Third:y|Fourth:z", "First:a,A|3:x")]
    public void LoadingNormalisesTheStoredText(Type kind, string text, string normalised)
    {
        // The text goes in as the default of an absent entry, so this pass also shows that
        // defaults are parsed and stored like saved text.
        var collection = Bound((CollectionAttrValue)Activator.CreateInstance(kind, Key, text)!);
        Assert.Equal(normalised, Stored);

        // Now the entry counts and not the default, and what was loaded before is not loaded on top of.
        collection.Default = "1:1|1";
        Bound(collection);
        Assert.Equal(normalised, Stored);
    }

    [Fact]
    public void AListWritesAndThenAnnouncesEveryOperation()
    {
        var list = new IntListAttrValue(Key, "1");
        list.onChanged += items => Hear(items.Count);
        Assert.Throws<InvalidOperationException>(() => list.Add(1));

        Bound(list).AddUnique(1);
        list.Add(1);
        list.AddRange([2, 1]);
        list.Remove(9);
        list.Remove(1);
        list.RemoveDuplicate();
        list.Value = [7, 8, 9];
        list.Clear();

        // Removing the absent 9 is still announced, and removing 1 takes only the first of them.
        // Assigning Value announces three items while the entry still reads 1|2.
        Assert.Equal(["1 at 1", "2 at 1|1", "4 at 1|1|2|1", "4 at 1|1|2|1", "3 at 1|2|1", "2 at 1|2", "3 at 1|2", "0 at "], heard);
    }

    [Fact]
    public void ASetSavesOnlyRealChanges()
    {
        var set = Bound(new IntHashSetAttrValue(Key, "1"));
        // AddListener calls at once, which gives the first "set at 1". The three calls after it
        // change nothing and stay silent.
        set.AddListener(() => Hear("set"));

        set.Add(1);
        set.AddRange([1]);
        set.Remove(9);
        set.AddRange([1, 2, 3]);
        set.Remove(2);
        set.Clear();
        set.Clear();

        Assert.Equal(["set at 1", "set at 1|2|3", "set at 1|3", "set at "], heard);
    }

    [Fact]
    public void ADictionaryAnnouncesTheKeyThenTheWholeAndOnlyThenWrites()
    {
        var dict = new IntDictAttrValue(Key, $"1:{int.MaxValue}");
        dict.onValueChanged += key => Hear(key);
        dict.onDictChanged += () => Hear("all");

        Bound(dict);
        Assert.Throws<ArgumentException>(() => dict.Add(1, 0));
        Assert.Empty(heard);

        dict.AddOneByKey(1);
        // Adding one to the largest int wraps round here, unlike in CoinMath.
        Assert.Equal(int.MinValue, dict.Get(1, 0));

        dict.Clear();
        heard.Clear();
        dict.AddValueByKey(2, 5);
        dict.Remove(9);
        // The entry is still empty when key 2 is announced, so the write comes last. Removing the
        // absent 9 names no key but still announces the whole.
        Assert.Equal(["2 at ", "all at ", "all at 2:5"], heard);
    }

    [Fact]
    public void AnUnboundDictionaryChangesAndAnnouncesAndThenFails()
    {
        var dict = new EnumBoolDictAttrValue<Shelf>(Key, "");
        dict.AddValueListener(key => Hear(key), Shelf.Third);
        dict.AddListener(() => Hear("all"));

        // The missing key counts as the given false and is toggled to true. Both listeners have
        // heard it before the write fails.
        Assert.Throws<InvalidOperationException>(() => dict.Toggle(Shelf.Second, false));

        Assert.Equal(["Third at absent", "all at absent", "Second at absent", "all at absent"], heard);
        Assert.True(dict.Get(Shelf.Second, false));
        // Binding loads the empty default over the toggled value.
        Assert.True(Bound(dict).IsEmpty);
    }

    [Fact]
    public void ADictionaryOfSetsAnnouncesOnlyRealChangesAndHandsOutCopies()
    {
        var dict = Bound(new EnumHashSetDictAttrValue<Shelf>(Key, "0:4"));
        dict.onValueChanged += key => Hear(key);
        dict.onDictChanged += () => Hear("all");

        // Adds to a copy, so the set of the first shelf still counts one item afterwards.
        dict.Get(Shelf.First).Add(5);
        // An empty range creates the key without a value. That isn't a real change, so nobody
        // hears of it.
        dict.AddRange(Shelf.Second, []);
        dict.RemoveValue(Shelf.First, 5);
        dict.RemoveKey(Shelf.Third);
        Assert.False(dict.Add(Shelf.First, 4));
        Assert.Equal((1, true, false), (dict.Count(Shelf.First), dict.ContainsKey(Shelf.Second), dict.HasAnyValue(Shelf.Second)));
        Assert.Empty(heard);

        dict.AddRange(Shelf.Second, [1, 2]);
        dict.RemoveValue(Shelf.First, 4);
        dict.RemoveKey(Shelf.Second);
        dict.Clear();
        // Each text shows the entry before its change was written. The last announcement is from
        // RemoveKey, and Clear is silent because no values are left.
        Assert.Equal(["Second at 0:4", "all at 0:4", "First at 0:4|1:1|1:2", "all at 0:4|1:1|1:2", "all at 1:1|1:2"], heard);
        Assert.True(dict.IsEmpty);
    }

    /// <summary>
    /// Calling this again on a bound collection loads it afresh, which some tests rely on.
    /// </summary>
    static T Bound<T>(T collection) where T : CollectionAttrValue
    {
        collection.Init(new SaveManager { HasDataDomain = false });
        return collection;
    }

    /// <summary>
    /// Reads the store during the call, which makes the order of writing and announcing visible.
    /// </summary>
    void Hear(object what) => heard.Add($"{what} at {Stored}");
}
