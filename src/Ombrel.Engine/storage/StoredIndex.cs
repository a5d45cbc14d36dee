namespace Ombrel.Engine.Storage;

/// <summary>Reads stored positions in lists, which a damaged or outdated store may put out of range.</summary>
public static class StoredIndex
{
    extension(ProgressStore store)
    {
        /// <summary>The stored index into a list of the given length, or the nearest valid one.</summary>
        public int GetIndex(string key, int count, int absent = 0) => store.GetWithin(key, 0, Math.Max(0, count - 1), absent);

        /// <summary>The stored integer, or the nearest one from <paramref name="min"/> to <paramref name="max"/>.</summary>
        public int GetWithin(string key, int min, int max, int absent = 0)
        {
            var stored = store.GetInt(key, absent);
            var valid = Math.Clamp(stored, min, max);
            if (valid != stored && store.Has(key))
            {
                Runtime.Current.Log.Warning($"\"{key}\" is {stored}, outside {min}..{max}; using {valid}.");
            }

            return valid;
        }
    }
}
