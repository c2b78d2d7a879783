namespace Crustworks.Framework;

/// <summary>What a persistent dictionary can do because its values are integers or flags.</summary>
public static class DictValueOperations
{
    extension<TKey, TValue>(SingleValueDictAttrValue<TKey, TValue> dict) where TKey : notnull where TValue : IBinaryInteger<TValue>
    {
        /// <summary>Adds to a key's value, starting from 0 and wrapping around on overflow.</summary>
        public void AddValueByKey(TKey k, TValue v) => dict.Set(k, unchecked(dict.Get(k, TValue.Zero) + v));

        public void AddOneByKey(TKey k) => dict.AddValueByKey(k, TValue.One);
    }

    extension<TKey>(SingleValueDictAttrValue<TKey, bool> dict) where TKey : notnull
    {
        public void Toggle(TKey k, bool defaultValue) => dict.Set(k, !dict.Get(k, defaultValue));
    }
}
