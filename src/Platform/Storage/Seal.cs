using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Tallowmere.Platform;

/// <summary>
/// Makes the tags by which a writer proves the parts of a stored text, keyed with the store's own key, which stays in
/// the store: a tag that holds can only have been made here, so an edit whose tags were made again elsewhere proves
/// nothing. A tag is the first eight bytes of a keyed hash of what it vouches for, under a key of its own drawn from
/// the store's.
/// </summary>
public sealed class Seal
{
    /// <summary>2^61 - 1, the prime modulo which a run of characters is summed (<see cref="Base"/>).</summary>
    public const ulong Prime = (1UL << 61) - 1;

    private readonly IncrementalHash hash;
    private readonly Lock tagging = new();

    public Seal(byte[] storeKey)
    {
        byte[] key = HMACSHA256.HashData(storeKey, "proofs of the stored texts"u8);
        hash = IncrementalHash.CreateHMAC(HashAlgorithmName.SHA256, key);
        Span<byte> drawn = stackalloc byte[HMACSHA256.HashSizeInBytes];
        HMACSHA256.HashData(key, "base of the sums"u8, drawn);
        Base = 2 + BinaryPrimitives.ReadUInt64BigEndian(drawn) % (Prime - 3);
    }

    /// <summary>
    /// The base of the polynomial sum of a text's characters modulo <see cref="Prime"/>, drawn from the key, so that
    /// no one without it can tell which texts sum alike; a run's sum is had from two sums from the text's start.
    /// </summary>
    public ulong Base { get; }

    /// <summary>The tag of a message; any thread.</summary>
    public ulong Tag(ReadOnlySpan<byte> message)
    {
        Span<byte> made = stackalloc byte[HMACSHA256.HashSizeInBytes];
        lock (tagging)
        {
            hash.AppendData(message);
            hash.GetHashAndReset(made);
        }
        return BinaryPrimitives.ReadUInt64BigEndian(made);
    }
}
