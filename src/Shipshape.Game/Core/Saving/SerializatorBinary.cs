/*
 * Writes the store's entries as a hand-built graph of records and reads such a graph back through
 * NrbfDecoder. SaveBinary emits the root, its list, the list's array and then the entries, linked
 * by numeric ids that may point forward to records not yet written. LoadBinary follows the same
 * path by member name, checking lengths before it copies entries into a new DataState. The names
 * are therefore shared by both directions, and changing one makes existing saves unreadable.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Shipshape.Game;

/// <summary>A <see cref="DataState"/> as an MS-NRBF stream. Reading decodes records and instantiates nothing.</summary>
public static class SerializatorBinary
{
    private const string Library = "Shipshape, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string ListClass = $"System.Collections.Generic.List`1[[{nameof(SaveData)}, {Library}]]";
    /// <summary>
    /// These are literals, unlike the class names taken with nameof, so renaming the record's
    /// properties would not alter the format.
    /// </summary>
    private const string KeyMember = "<Key>k__BackingField";
    private const string ValueMember = "<Value>k__BackingField";
    /// <summary>
    /// All ids share one number space and must be unique. Entries start at 5 and their strings
    /// follow: two entries take 5 and 6, and their strings 7 to 10.
    /// </summary>
    private const int RootId = 1, LibraryId = 2, ListId = 3, ArrayId = 4, FirstItemId = 5;

    /// <summary>A few bytes can claim an array of two billion nulls, so its length is checked before it is made.</summary>
    private const int MostSlots = 1 << 16;

    /// <summary>
    /// The byte type matters: Record chooses a field's width from its type, and these codes take
    /// one byte where an int takes four.
    /// </summary>
    private const byte PrimitiveMember = 0, StringMember = 1, SystemClassMember = 3, ClassMember = 4;
    private const byte Int32Primitive = 8, PlainArray = 0;

    public static void SaveBinary(DataState state, Stream stream)
    {
        // The stream stays open for the caller, which still has to flush it to disk or rewind it.
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        var count = state.items.Count;
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0, Rank = 1;

        writer.Record(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        writer.Record(SerializationRecordType.BinaryLibrary, LibraryId, Library);

        writer.Record(SerializationRecordType.ClassWithMembersAndTypes, RootId, nameof(DataState), 1, "items",
            SystemClassMember, ListClass, LibraryId);
        writer.Record(SerializationRecordType.MemberReference, ListId);

        // The three type codes come first, then the details in the same order: class name and
        // library for the array, then a primitive code for each of the two numbers. The members'
        // values must follow in that order too.
        writer.Record(SerializationRecordType.SystemClassWithMembersAndTypes, ListId, ListClass, 3, "_items", "_size", "_version",
            ClassMember, PrimitiveMember, PrimitiveMember, $"{nameof(SaveData)}[]", LibraryId, Int32Primitive, Int32Primitive);
        writer.Record(SerializationRecordType.MemberReference, ArrayId);
        // The size equals the array's length, so the written list has no spare slots.
        writer.Write(count);
        writer.Write(count); // The list's version: one change for each entry added.

        writer.Record(SerializationRecordType.BinaryArray, ArrayId, PlainArray, Rank, count,
            ClassMember, nameof(SaveData), LibraryId);
        // The array holds only references, and the entries themselves come after it. An empty
        // store writes neither.
        for (var i = 0; i < count; i++)
            writer.Record(SerializationRecordType.MemberReference, FirstItemId + i);

        var stringId = FirstItemId + count;
        for (var i = 0; i < count; i++)
        {
            // The first entry describes the class, and the others point back to it.
            if (i == 0)
            {
                writer.Record(SerializationRecordType.ClassWithMembersAndTypes, FirstItemId, nameof(SaveData),
                    2, KeyMember, ValueMember, StringMember, StringMember, LibraryId);
            }
            else
            {
                // The first number is this entry's own id, the second that of the entry whose
                // description it reuses: 6 then 5 for the second entry.
                writer.Record(SerializationRecordType.ClassWithId, FirstItemId + i, FirstItemId);
            }
            // Key before value, as the class description declares them. Equal texts are written
            // again under fresh ids.
            writer.Record(SerializationRecordType.BinaryObjectString, stringId++, state.items[i].Key);
            writer.Record(SerializationRecordType.BinaryObjectString, stringId++, state.items[i].Value);
        }
        writer.Record(SerializationRecordType.MessageEnd);
    }

    /// <summary>Matches classes and members by name, whichever library wrote them. Throws on anything else.</summary>
    public static DataState LoadBinary(Stream stream)
    {
        var list = AsClass(NrbfDecoder.Decode(stream, leaveOpen: true), nameof(DataState)).GetClassRecord("items");
        if (list?.GetArrayRecord("_items") is not SZArrayRecord<SerializationRecord> { Length: <= MostSlots } slots)
            throw new InvalidDataException("The list of entries is missing or impossibly long.");
        // A list may have more slots than entries, for example 8 slots for 5 entries. Only the
        // first five count, and the empty rest would fail in AsClass.
        var size = list.GetInt32("_size");
        if (size < 0 || size > slots.Length)
            throw new InvalidDataException($"The list claims {size} entries in {slots.Length} slots.");

        var state = new DataState();
        foreach (var slot in slots.GetArray().Take(size))
        {
            var item = AsClass(slot, nameof(SaveData));
            // A null text becomes an empty one, whereas a null entry throws.
            state.AddItem(new SaveData(item.GetString(KeyMember) ?? "", item.GetString(ValueMember) ?? ""));
        }
        return state;
    }

    /// <summary>
    /// A null record fails the pattern and throws as well. SaveFile catches the exception and can
    /// fall back on the backup.
    /// </summary>
    private static ClassRecord AsClass(SerializationRecord? record, string name) =>
        record is ClassRecord found && found.TypeName.Name == name
            ? found
            : throw new InvalidDataException($"Expected a {name}.");

    /// <summary>The format's integers and length-prefixed strings are exactly those of <see cref="BinaryWriter"/>.</summary>
    private static void Record(this BinaryWriter writer, SerializationRecordType type, params ReadOnlySpan<object> fields)
    {
        writer.Write((byte)type);
        foreach (var field in fields)
        {
            // Anything that is neither string nor int is unboxed as a byte, so a long or an enum
            // passed here would throw. A literal 1 is an int and takes four bytes.
            if (field is string text)
                writer.Write(text);
            else if (field is int number)
                writer.Write(number);
            else
                writer.Write((byte)field);
        }
    }
}
