namespace Zorbel.Net.Wire;

/// <summary>One direction of a connection's rolling XOR. Applying it enciphers and deciphers alike.</summary>
internal sealed class StreamCipher
{
    private readonly byte[] key;
    private int index;

    public StreamCipher(ReadOnlySpan<byte> rawKey)
    {
        key = rawKey.ToArray();
        for (var i = 1; i < key.Length; i++)
            key[i] ^= key[i - 1];
    }

    public void Apply(Span<byte> bytes)
    {
        foreach (ref var value in bytes)
        {
            value ^= key[index];
            if (++index == key.Length)
                index = 0;
        }
    }
}
