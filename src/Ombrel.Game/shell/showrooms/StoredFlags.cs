using System.Buffers.Binary;

namespace Ombrel.Game.Shell.Showrooms;

/// <summary>A list of booleans as one stored text: Base64 of a type byte, a little-endian count and the bits, lowest first.</summary>
public static class StoredFlags
{
    private const byte TypeTag = 2;
    private const int HeaderLength = 5;
    private const int LongestList = 65_536;

    extension(ProgressStore store)
    {
        /// <summary>An absent list is empty; so is a damaged one, with an error in the log.</summary>
        public List<bool> GetFlags(string key)
        {
            if (!store.Has(key)) return [];

            var text = store.GetText(key);
            var block = new byte[text.Length];
            if (!Convert.TryFromBase64String(text, block, out var length) || length < HeaderLength) return Corrupt(key);
            if (block[0] != TypeTag) return Refuse(key + " is not a boolean array");

            var count = BinaryPrimitives.ReadInt32LittleEndian(block.AsSpan(1));
            if (count is < 0 or > LongestList) return Corrupt(key);

            var bits = block[HeaderLength..length];
            return [.. Enumerable.Range(0, count).Select(i => (bits.ElementAtOrDefault(i / 8) >> i % 8 & 1) == 1)];
        }

        public void SetFlags(string key, IReadOnlyList<bool> flags)
        {
            var block = new byte[HeaderLength + (flags.Count + 7) / 8];
            block[0] = TypeTag;
            BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1), flags.Count);
            for (var i = 0; i < flags.Count; i++) block[HeaderLength + i / 8] |= (byte)(flags[i] ? 1 << i % 8 : 0);
            store.SetText(key, Convert.ToBase64String(block));
        }
    }

    private static List<bool> Corrupt(string key) => Refuse("Corrupt preference file for " + key);

    private static List<bool> Refuse(string complaint)
    {
        Runtime.Current.Log.Error(complaint);
        return [];
    }
}
