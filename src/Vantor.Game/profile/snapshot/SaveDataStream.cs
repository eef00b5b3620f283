/*
 * Turns a SaveData into bytes by writing the NRBF records by hand, and turns such bytes back by
 * decoding them into neutral records and copying the checked values into a new SaveData. Write and
 * Read both walk the Arrays and Numbers tables, so a member's name, place and accessor are stated
 * once. Changing a name or the order of a table makes records that are already stored unreadable.
 * Input that Read rejects ends as a SerializationException, the type that SaveData.TryFromBytes
 * catches.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Vantor.Game.Profile;

/// <summary>
/// One <see cref="SaveData"/> as an MS-NRBF record stream. The bytes come back from the cloud, so reading builds
/// nothing that they name.
/// </summary>
static class SaveDataStream
{
    /// <summary>
    /// Read compares this with the record's full type name, so it belongs to the stored format and
    /// must stay as it is even if the C# class is renamed or moved.
    /// </summary>
    const string ClassName = "SaveData";
    const string LibraryName = "Vantor.Game";
    const int RootId = 1;
    const int LibraryId = 2;
    /// <summary>
    /// Ids 1 and 2 are taken by the class and its library, so the arrays count up from 3.
    /// </summary>
    const int FirstArrayId = 3;
    const int NoHeaders = -1;
    const byte PrimitiveMember = 0;
    const byte PrimitiveArrayMember = 7;
    const byte Int32Type = 8;

    /// <summary>Several times the size of a full record.</summary>
    const int MaxBytes = 4096;

    /// <summary>
    /// Gives the field by reference, so that one table entry serves both Write, which reads through
    /// it, and Read, which assigns through it.
    /// </summary>
    delegate ref T Field<T>(SaveData data);

    /// <summary>
    /// The lengths are upper limits that Read applies. A shorter or absent row passes here and is
    /// left to SaveData.FitsTheGame.
    /// </summary>
    static readonly (string Name, Field<int[]?> Of, int MaxLength)[] Arrays =
    [
        ("lockPlane", data => ref data.lockPlane, Constants.ShipCount),
        ("starLevel", data => ref data.starLevel, Constants.LevelCount),
        ("levelPlane", data => ref data.levelPlane, Constants.ShipCount),
        ("levelScore", data => ref data.levelScore, Constants.LevelCount),
    ];

    static readonly (string Name, Field<int> Of)[] Numbers =
    [
        ("rocket", data => ref data.rocket),
        ("shield", data => ref data.shield),
        ("support", data => ref data.support),
        ("levelCompleted", data => ref data.levelCompleted),
        ("highScore", data => ref data.highScore),
        ("gold", data => ref data.gold),
        ("energy", data => ref data.energy),
        ("crystal", data => ref data.crystal),
        ("levelMissile", data => ref data.levelMissile),
        ("levelSupport", data => ref data.levelSupport),
        ("levelShield", data => ref data.levelShield),
    ];

    /// <summary>
    /// Static initializers run from top to bottom, so this has to stay below the two tables that it
    /// reads.
    /// </summary>
    static readonly string[] MemberNames =
    [
        .. Arrays.Select(array => array.Name),
        .. Numbers.Select(number => number.Name),
    ];

    public static byte[] Write(SaveData data)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        Begin(writer, SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, 1, 0); // Format 1.0
        Begin(writer, SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write(LibraryName);
        WriteClass(writer);

        // The record refers to its arrays, which follow it.
        var present = new List<int[]>();
        foreach (var array in Arrays)
        {
            // An empty array counts as present and is written with length 0. Null alone becomes
            // ObjectNull.
            if (array.Of(data) is { } values)
            {
                // The id is taken before the array joins the list. With lockPlane null and the
                // rest present, starLevel gets 3, levelPlane 4 and levelScore 5.
                Begin(writer, SerializationRecordType.MemberReference, FirstArrayId + present.Count);
                present.Add(values);
            }
            else
            {
                Begin(writer, SerializationRecordType.ObjectNull);
            }
        }
        foreach (var number in Numbers)
            writer.Write(number.Of(data));
        // Walks the list in the order of the references, so each index leads back to the id given
        // out above.
        foreach (var (index, values) in present.Index())
        {
            Begin(writer, SerializationRecordType.ArraySinglePrimitive, FirstArrayId + index, values.Length);
            writer.Write(Int32Type);
            Array.ForEach(values, writer.Write);
        }
        Begin(writer, SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    public static SaveData Read(byte[] bytes)
    {
        var record = Decode(bytes);
        // SequenceEqual wants the same names, in the same number and order.
        if (record.TypeName.FullName != ClassName || !record.MemberNames.SequenceEqual(MemberNames))
            throw Refused($"it holds a {record.TypeName.FullName} of another shape");

        var data = new SaveData();
        foreach (var (name, field, maxLength) in Arrays)
        {
            // The length is tested before GetArray, so an oversized array is refused before its
            // integers are copied out.
            field(data) = record.GetRawValue(name) switch
            {
                null => null,
                SZArrayRecord<int> array when array.Length <= maxLength => array.GetArray(),
                _ => throw Refused($"{name} is not an array of at most {maxLength} integers"),
            };
        }
        foreach (var (name, field) in Numbers)
            field(data) = record.GetRawValue(name) as int? ?? throw Refused($"{name} is not an integer");
        return data;
    }

    static ClassRecord Decode(byte[] bytes)
    {
        // Tested before the decoder sees a byte, which bounds its work.
        if (bytes.Length > MaxBytes)
            throw Refused("it is too long");
        using var stream = new MemoryStream(bytes);
        SerializationRecord root;
        try
        {
            // On a seekable stream the decoder checks an array's length against the bytes that remain.
            root = NrbfDecoder.Decode(stream, leaveOpen: true);
        }
        catch (Exception error) when (error is not SerializationException)
        {
            // Damaged or empty input can raise other exceptions in the decoder. Callers catch
            // SerializationException, so those are wrapped and kept as the cause.
            throw Refused(error.Message, error);
        }
        // Bytes left over after the record are refused too. Reading the position here is why the
        // stream is left open.
        return root is ClassRecord record && stream.Position == stream.Length
            ? record
            : throw Refused("it is not exactly one record");
    }

    static void WriteClass(BinaryWriter writer)
    {
        Begin(writer, SerializationRecordType.ClassWithMembersAndTypes, RootId);
        writer.Write(ClassName);
        writer.Write(MemberNames.Length);
        Array.ForEach(MemberNames, writer.Write);
        // The format wants the kinds of all members first, then the element type of each, so the
        // two loops cannot be merged.
        for (var i = 0; i < MemberNames.Length; i++)
            writer.Write(i < Arrays.Length ? PrimitiveArrayMember : PrimitiveMember);
        for (var i = 0; i < MemberNames.Length; i++)
            writer.Write(Int32Type);
        writer.Write(LibraryId);
    }

    /// <summary>
    /// Writes the type as one byte and each field as four. Without fields the type byte is the
    /// whole record, as for ObjectNull and MessageEnd.
    /// </summary>
    static void Begin(BinaryWriter writer, SerializationRecordType type, params int[] fields)
    {
        writer.Write((byte)type);
        Array.ForEach(fields, writer.Write);
    }

    static SerializationException Refused(string reason, Exception? cause = null) =>
        new($"Not a saved game: {reason}", cause);
}
