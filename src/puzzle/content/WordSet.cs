using System.Buffers;
using System.Text;

namespace Zorvane.Puzzle.Content;

/// <summary>A fixed set of words, packed into one block of UTF-8 because a language can have hundreds of thousands.</summary>
sealed class WordSet
{
    const byte Separator = (byte)'\n';
    const int Free = 0;

    readonly byte[] packed;

    // An open-addressed hash table of the places in the block where words start. No word starts at 0.
    readonly int[] starts;

    public WordSet(IEnumerable<string> words)
    {
        var block = new ArrayBufferWriter<byte>();
        int count = 0;
        block.Write([Separator]);
        foreach (string word in words)
        {
            Encoding.UTF8.GetBytes(word, block);
            block.Write([Separator]);
            count++;
        }

        packed = block.WrittenSpan.ToArray();
        starts = new int[count + count / 2 + 1];
        for (int start = 1; start < packed.Length;)
        {
            var word = WordAt(start);
            starts[SlotOf(word)] = start;
            start += word.Length + 1;
        }
    }

    public bool Contains(string word) => starts[SlotOf(Encoding.UTF8.GetBytes(word))] != Free;

    /// <summary>The slot that holds the word, or else the free one where it would go.</summary>
    int SlotOf(ReadOnlySpan<byte> word)
    {
        var hash = new HashCode();
        hash.AddBytes(word);
        int slot = (int)((uint)hash.ToHashCode() % starts.Length);
        while (starts[slot] != Free && !WordAt(starts[slot]).SequenceEqual(word))
            slot = (slot + 1) % starts.Length;
        return slot;
    }

    ReadOnlySpan<byte> WordAt(int start)
    {
        var rest = packed.AsSpan(start);
        return rest[..rest.IndexOf(Separator)];
    }
}
