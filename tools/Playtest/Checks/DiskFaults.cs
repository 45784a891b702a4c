namespace Tallowmere.Playtest;

/// <summary>The ways in which a disk damages a file, each on its raw bytes.</summary>
public enum FaultKind
{
    /// <summary>One bit turned over.</summary>
    Bit,

    /// <summary>One byte made any other value.</summary>
    Byte,

    /// <summary>A byte that was never written, between two that were.</summary>
    Inserted,

    /// <summary>A byte lost, the bytes after it one place nearer the start.</summary>
    Deleted,

    /// <summary>A run of 16 to 4,096 zero bytes over what was written, as a lost block leaves it.</summary>
    Zeros,

    /// <summary>The file ends early, at any byte.</summary>
    Cut,

    /// <summary>The line of the hash made longer or shorter by a byte, or zeros over it.</summary>
    FirstLine,

    /// <summary>Two to five of the others in one file.</summary>
    Several,
}

/// <summary>
/// One change to a file's bytes, at an offset of the file as it was written. Each knows which bytes of that file it hit,
/// so that a check can tell what a copy still holds where it was written: a run of bytes is hit where a hit begins
/// before the run's end and ends after its start.
/// </summary>
public abstract record Fault(int Offset)
{
    /// <summary>The first byte of the file as written that the fault hit, and the first after them, clamped to the file.</summary>
    public abstract (int Start, int End) Hit(int length);

    /// <summary>The bytes with this fault made, for a fault that lies at or after every byte it hits: faults are made from the end of the file back.</summary>
    public abstract byte[] Apply(byte[] bytes);

    /// <summary>What the fault did and where, for a finding.</summary>
    public abstract string Shown(byte[] written);

    protected static string Byte(byte value) => value is >= 0x21 and < 0x7f ? $"'{(char)value}'" : $"0x{value:X2}";
}

/// <summary>The bits under <paramref name="Mask"/> turned over: one bit, or a byte made another.</summary>
public sealed record Flipped(int Offset, byte Mask) : Fault(Offset)
{
    public override (int Start, int End) Hit(int length) => (Offset, Offset + 1);

    public override byte[] Apply(byte[] bytes)
    {
        byte[] made = [.. bytes];
        made[Offset] ^= Mask;
        return made;
    }

    public override string Shown(byte[] written) => $"{Byte(written[Offset])} made {Byte((byte)(written[Offset] ^ Mask))} at {Offset}";
}

/// <summary>
/// A byte put in before the one at the offset. It changes no byte that was written: it hits no bytes, only the place
/// between two, so that it hits a run of bytes that it falls inside, and not one that it stands just before or after.
/// </summary>
public sealed record Inserted(int Offset, byte Value) : Fault(Offset)
{
    public override (int Start, int End) Hit(int length) => (Offset, Offset);

    public override byte[] Apply(byte[] bytes) => [.. bytes.AsSpan(0, Offset), Value, .. bytes.AsSpan(Offset)];

    public override string Shown(byte[] written) => $"{Byte(Value)} inserted before {Offset}";
}

/// <summary>The byte at the offset lost.</summary>
public sealed record Deleted(int Offset) : Fault(Offset)
{
    public override (int Start, int End) Hit(int length) => (Offset, Offset + 1);

    public override byte[] Apply(byte[] bytes) => [.. bytes.AsSpan(0, Offset), .. bytes.AsSpan(Offset + 1)];

    public override string Shown(byte[] written) => $"{Byte(written[Offset])} deleted at {Offset}";
}

/// <summary>Zero bytes over <paramref name="Length"/> bytes from the offset, no further than the file's end.</summary>
public sealed record Zeroed(int Offset, int Length) : Fault(Offset)
{
    public override (int Start, int End) Hit(int length) => (Offset, Math.Min(length, Offset + Length));

    public override byte[] Apply(byte[] bytes)
    {
        byte[] made = [.. bytes];
        made.AsSpan(Offset, Math.Min(Length, bytes.Length - Offset)).Clear();
        return made;
    }

    public override string Shown(byte[] written) => $"{Length} zero bytes at {Offset}..{Hit(written.Length).End - 1}";
}

/// <summary>The file ends before the byte at the offset.</summary>
public sealed record Cut(int Offset) : Fault(Offset)
{
    public override (int Start, int End) Hit(int length) => (Offset, length);

    public override byte[] Apply(byte[] bytes) => bytes[..Offset];

    public override string Shown(byte[] written) => $"cut at {Offset} of {written.Length}";
}

/// <summary>
/// <paramref name="Length"/> bytes from the offset made the bytes <paramref name="With"/>, as many or not, as a hand that
/// edits the file makes them.
/// </summary>
public sealed record Replaced(int Offset, int Length, byte[] With) : Fault(Offset)
{
    public override (int Start, int End) Hit(int length) => (Offset, Math.Min(length, Offset + Math.Max(1, Length)));

    public override byte[] Apply(byte[] bytes) => [.. bytes.AsSpan(0, Offset), .. With, .. bytes.AsSpan(Offset + Length)];

    public override string Shown(byte[] written) => $"{Length} bytes at {Offset} made {With.Length} others";

    /// <summary>The one run of bytes that the edit changed, from the first that differs to the last.</summary>
    public static Replaced Between(byte[] written, byte[] edited)
    {
        int same = written.AsSpan().CommonPrefixLength(edited);
        int after = Math.Min(written.Length, edited.Length) - same;
        int end = 0;
        while (end < after && written[^(end + 1)] == edited[^(end + 1)]) end++;
        return new(same, written.Length - same - end, edited[same..^end]);
    }
}

/// <summary>The file gone, as where a player deleted it.</summary>
public sealed record Gone() : Fault(0)
{
    public override (int Start, int End) Hit(int length) => (0, length);

    public override byte[] Apply(byte[] bytes) => [];

    public override string Shown(byte[] written) => "the file deleted";
}

/// <summary>One or more faults in one file, as a kind names them, made on its bytes together.</summary>
public sealed record DiskFault(FaultKind Kind, IReadOnlyList<Fault> Faults)
{
    /// <summary>The line of the hash, with its end: 64 hex digits and a line feed.</summary>
    public const int HashLine = 65;

    public const int FewestZeros = 16, MostZeros = 4_096;

    /// <summary>A fault of the kind at a random place of the file, or where it begins within <paramref name="within"/>'s bytes; the first line's is at the file's start.</summary>
    public static DiskFault Of(FaultKind kind, byte[] file, Random random, (int Start, int End)? within = null)
    {
        var (from, to) = within ?? (0, file.Length);
        int At() => random.Next(from, to);
        if (kind != FaultKind.Several) return new(kind, [One(kind, file, random, At)]);
        // Each where no other has hit, and a cut after them all, so that each is made on the bytes as written.
        FaultKind[] kinds = [FaultKind.Bit, FaultKind.Byte, FaultKind.Inserted, FaultKind.Deleted, FaultKind.Zeros, FaultKind.Cut, FaultKind.FirstLine];
        List<Fault> faults = [];
        for (int wanted = random.Next(2, 6), tries = 0; faults.Count < wanted && tries < 1_000; tries++)
        {
            var fault = One(kinds[random.Next(kinds.Length)], file, random, At);
            var (start, end) = fault.Hit(file.Length);
            bool apart = faults.All(other => other.Hit(file.Length) is var (otherStart, otherEnd) && (end < otherStart || start > otherEnd));
            bool cutLast = fault is Cut ? faults.All(other => other.Hit(file.Length).End < start) : faults.All(other => other is not Cut || end < other.Offset);
            if (apart && cutLast) faults.Add(fault);
        }
        return new(kind, faults);
    }

    /// <summary>The file deleted.</summary>
    public static DiskFault Removed { get; } = new(FaultKind.Cut, [new Gone()]);

    /// <summary>Whether the file is gone, rather than damaged.</summary>
    public bool Removes => Faults is [Gone];

    /// <summary>The file with the faults made.</summary>
    public byte[] Apply(byte[] file)
    {
        byte[] bytes = file;
        foreach (var fault in Faults.OrderByDescending(fault => fault.Offset)) bytes = fault.Apply(bytes);
        return bytes;
    }

    /// <summary>The bytes of the file as written that the faults hit: each one's first, and the first after.</summary>
    public IReadOnlyList<(int Start, int End)> Hits(int length) => [.. Faults.Select(fault => fault.Hit(length))];

    public string Shown(byte[] written) => string.Join(", ", Faults.Select(fault => fault.Shown(written)));

    private static Fault One(FaultKind kind, byte[] file, Random random, Func<int> at) => kind switch
    {
        FaultKind.Bit => new Flipped(at(), (byte)(1 << random.Next(8))),
        FaultKind.Byte => new Flipped(at(), (byte)random.Next(1, 256)),
        FaultKind.Inserted => new Inserted(at(), (byte)random.Next(256)),
        FaultKind.Deleted => new Deleted(at()),
        FaultKind.Zeros => Zeros(file, random, at),
        FaultKind.Cut => new Cut(at()),
        FaultKind.FirstLine => FirstLine(random),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>A byte put in or lost in the line of the hash, or zeros over some of it or all, at times into the first bytes of the table after it.</summary>
    private static Fault FirstLine(Random random)
    {
        int at = random.Next(HashLine);
        return random.Next(3) switch
        {
            0 => new Inserted(at, (byte)random.Next(256)),
            1 => new Deleted(at),
            _ => new Zeroed(at, 1 + random.Next(HashLine + 8 - at)),
        };
    }

    /// <summary>A run of zeros as long as a disk's lost sector or block, often one whole aligned block, no further than the file's end.</summary>
    private static Zeroed Zeros(byte[] file, Random random, Func<int> at)
    {
        int start = Math.Min(at(), file.Length - FewestZeros);
        if (random.Next(3) == 0)
        {
            int block = 512 << random.Next(4);
            return new Zeroed(start / block * block, block);
        }
        return new Zeroed(start, random.Next(FewestZeros, MostZeros + 1));
    }
}
