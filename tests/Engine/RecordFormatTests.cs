/*
 * Checks the binary format in which records are saved: values survive writing and reading, the
 * bytes keep the layout of .NET's binary serialization, and unusable input ends in
 * InvalidDataException. Sample and its base Ancestor are the record in most tests, and Filled
 * gives a Sample with values set. Replace patches written bytes to make input that the writer
 * would not produce, and Shelf gathers more shapes for the comparison with a fixed hash.
 */
using System.Formats.Nrbf;
using System.Security.Cryptography;

namespace BeanToCup.Tests;

public sealed class RecordFormatTests
{
    public enum Rank
    {
        Low,
        High,
    }

    [Fact]
    public void Every_shape_survives_a_round_trip()
    {
        var read = RecordReader.Read<Sample[]>(RecordWriter.Write(new[] { Filled(), new Sample() }));

        Assert.Equivalent(new[] { Filled(), new Sample() }, read, strict: true);
        Assert.Equal(7, read[0].Secret);
    }

    [Fact]
    public void A_conforming_reader_finds_the_names_and_shapes_of_the_format()
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(RecordWriter.Write(Filled())));

        Assert.Equal(typeof(Sample).FullName, root.TypeName.FullName);
        // A class's own fields come first, then the inherited ones. A private field of the base
        // bears the base's name in front, so that it cannot clash with one of the derived class.
        Assert.Equal(["money", "rank", "name", "note", "flags", "units", "children", "speed", "Ancestor+secret"], root.MemberNames);
        var money = root.GetClassRecord("money")!;
        Assert.Equal(("Money", 1.5), (money.TypeName.FullName, money.GetDouble("value")));
        Assert.Equal(60, money.GetClassRecord("moneyPrefix")!.GetInt32("value__"));
        Assert.Equal(["_items", "_size", "_version"], root.GetClassRecord("children")!.MemberNames);
        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], root.GetClassRecord("units")!.MemberNames);
        var empty = NrbfDecoder.DecodeClassRecord(new MemoryStream(RecordWriter.Write(new Sample()))).GetClassRecord("units")!;
        // An empty dictionary leaves out KeyValuePairs, so a reader must not count on that member.
        Assert.Equal(["Version", "Comparer", "HashSize"], empty.MemberNames);
        Assert.Equal(0, empty.GetInt32("HashSize"));
    }

    [Fact]
    public void Every_shape_is_written_byte_for_byte_as_the_saves_of_earlier_versions_were()
    {
        // The hash of what the writer of those versions made of this record.
        const string written = "293BA17FA761A649AD192A386FE8A4AACFF2C102045FA22C638D743B2D592E4F";
        var writer = new RecordWriter();

        // A writer keeps its buffers from one record to the next, and a failure part of the way must leave nothing behind.
        Assert.Throws<InvalidDataException>(() => writer.Serialize(new Sample { children = [new Sample { speed = float.NaN }] }));

        // The first of the two shows that the failure left nothing behind, the second that a
        // finished record does not either.
        Assert.All(new[] { writer.Serialize(Shelf.Sample()), writer.Serialize(Shelf.Sample()) },
            bytes => Assert.Equal(written, Convert.ToHexString(SHA256.HashData(bytes))));
    }

    [Fact]
    public void Members_of_another_version_are_ignored_or_keep_their_defaults()
    {
        // The new name is as long as the old, so the rest stays readable. The reader skips the
        // unknown spare, and speed keeps its initial 1 instead of the written 2.5.
        var bytes = Replace(RecordWriter.Write(Filled()), "speed"u8, "spare"u8);

        var read = RecordReader.Read<Sample>(bytes);

        Assert.Equal((1f, "Café"), (read.speed, read.name));
    }

    [Fact]
    public void Records_that_the_game_could_not_play_from_are_unreadable()
    {
        var loop = new Sample();
        loop.children.Add(loop);
        var crowd = new Sample();
        // Four levels of 100 references to one and the same child: few different objects, but 100
        // x 100 x 100 x 100 = 100 million paths for a reader that follows them all.
        for (var level = 0; level < 4; level++)
            crowd = new Sample { children = [.. Enumerable.Repeat(crowd, 100)] };

        object[] records =
        [
            new Ancestor(), "text", new[] { new Sample() }, loop, crowd,
            new Sample { name = null! }, new Sample { children = [null!] }, new Sample { flags = [true] }, new Sample { rank = (Rank)9 },
            new Sample { money = new Money { value = 1, moneyPrefix = (MoneyPrefix)int.MaxValue } },
        ];
        // Patched in after writing, since the writer itself throws on a number such as NaN.
        var notFinite = Replace(RecordWriter.Write(Filled()), BitConverter.GetBytes(1.5), BitConverter.GetBytes(double.NaN));

        Assert.All(records.Select(RecordWriter.Write).Append(notFinite), AssertUnreadable);
    }

    [Fact]
    public void A_file_cut_short_anywhere_is_unreadable()
    {
        var bytes = RecordWriter.Write(Filled());

        // Lengths run from 0 to one byte short of the whole, so even a missing last byte must be
        // noticed.
        Assert.All(Enumerable.Range(0, bytes.Length), length => AssertUnreadable(bytes[..length]));
    }

    [Fact]
    public void Huge_numbers_and_noise_anywhere_neither_crash_nor_exhaust_memory()
    {
        var whole = RecordWriter.Write(Filled());
        var random = new Random(1);
        // Overwrites four bytes at one place after another, in a fresh copy each time so that
        // damage does not add up. A damaged plain value may still be readable, so no exception is
        // accepted too. The fixed seed makes a failure repeatable.
        for (var at = 0; at < whole.Length - sizeof(int); at++)
        {
            foreach (var damage in new[] { 1_000_000_000, random.Next() })
            {
                var bytes = whole.ToArray();
                BitConverter.TryWriteBytes(bytes.AsSpan(at), damage);
                var before = GC.GetAllocatedBytesForCurrentThread();

                Assert.True(Record.Exception(() => RecordReader.Read<Sample>(bytes)) is null or InvalidDataException);
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000);
            }
        }
    }

    [Fact]
    public void A_billion_nulls_in_five_bytes_are_refused_before_they_are_built()
    {
        var whole = RecordWriter.Write(new Sample[1]);
        var billion = BitConverter.GetBytes(1_000_000_000);
        // The array's one null and the end mark are cut off; a run of a billion nulls takes the
        // place of the null, and the end mark is put back.
        byte[] nulls = [.. whole[..^2], (byte)SerializationRecordType.ObjectNullMultiple, .. billion, whole[^1]];
        // The declared length goes from 1 to a billion as well, so that it agrees with the run and
        // the size itself must be what is refused.
        var bytes = Replace(nulls, [1, 0, 0, 0, 1, 0, 0, 0, 4], [1, 0, 0, 0, .. billion, 4]);

        Assert.Equal("an array is too long", Assert.Throws<InvalidDataException>(() => RecordReader.Read<Sample[]>(bytes)).Message);
    }

    private static void AssertUnreadable(byte[] bytes) => Assert.Throws<InvalidDataException>(() => RecordReader.Read<Sample>(bytes));

    private static byte[] Replace(byte[] bytes, ReadOnlySpan<byte> old, ReadOnlySpan<byte> replacement)
    {
        // Overwrites the first match in place, so both texts must be equally long for the rest to
        // keep its position. Without a match IndexOf gives -1 and the slice throws.
        replacement.CopyTo(bytes.AsSpan(bytes.AsSpan().IndexOf(old)));
        return bytes;
    }

    private static Sample Filled() => new()
    {
        money = new Money(1.5, (MoneyPrefix)60),
        rank = Rank.High,
        name = "Café",
        flags = [true, false],
        units = { [0] = 3, [2] = 5 },
        children = [new Sample { note = "child" }],
        speed = 2.5f,
        Secret = 7,
    };

    /// <summary>Every shape of value that a record may hold, and an object that is held twice.</summary>
    private sealed class Shelf
    {
        public Sample[] samples = [];
        public string[] labels = [];
        public long[] stamps = [];
        public List<int> counts = [];
        public List<Sample> none = [];
        public DayOfWeek day;

        public static Shelf Sample()
        {
            var filled = Filled();
            return new()
            {
                samples = [filled, new Sample(), filled],
                labels = ["one", "", "drei"],
                stamps = [long.MaxValue, -1],
                counts = [3, 1, 4],
                day = DayOfWeek.Sunday,
            };
        }
    }

    public class Ancestor
    {
        private byte secret;

        public float speed = 1;

        public byte Secret { get => secret; set => secret = value; }
    }

    /// <summary>
    /// Type and field names go into the bytes, so renaming or reordering the fields breaks the hash
    /// test.
    /// </summary>
    public sealed class Sample : Ancestor
    {
        public Money money;
        public Rank rank;
        public string name = "";
        public string? note;
        /// <summary>
        /// The length matters: a record with a single flag is refused.
        /// </summary>
        public bool[] flags = new bool[2];
        public Dictionary<int, int> units = [];
        public List<Sample> children = [];
    }
}
