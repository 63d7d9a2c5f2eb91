/*
 * Follows the file header to the section headers, takes the first symbol table among them and the
 * string table it links to, then matches symbol names against the wanted ones in a single pass.
 * Each piece is loaded whole by ReadAt, which throws for a range outside the file, while an
 * unsuitable format gives null.
 */
using System.Buffers.Binary;
using System.Text;

namespace Platform.Window;

/// <summary>Reads the values of named symbols from a 64-bit little-endian ELF file's full symbol table.</summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2; // SHT_SYMTAB

    /// <summary>Each name's value, 0 for a name the table lacks; null when the file is no such ELF file or has no table.</summary>
    public static ulong[]? Read(string path, params string[] names)
    {
        using var file = File.OpenRead(path);
        var header = ReadAt(file, 0, 64);
        // After the magic bytes, 2 marks the 64-bit class and 1 little-endian data, which the
        // fixed offsets below rely on.
        if (header.Length < 64 || header[0] != 0x7f || header[1] != 'E' || header[2] != 'L' || header[3] != 'F' || header[4] != 2 || header[5] != 1)
            return null;
        var sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(header.AsSpan(0x28));
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3A));
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3C));
        // The last field read from a section header starts at 0x38 and takes 8 bytes, so it ends
        // at exactly 64.
        if (sectionSize < 64 || sectionCount == 0) return null;
        var sections = ReadAt(file, sectionsAt, sectionSize * sectionCount);
        for (var i = 0; i < sectionCount; i++)
        {
            var s = sections.AsSpan(i * sectionSize, sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(s[4..]) != SymbolTable) continue;
            var at = (long)BinaryPrimitives.ReadUInt64LittleEndian(s[0x18..]);
            var size = (int)BinaryPrimitives.ReadUInt64LittleEndian(s[0x20..]);
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(s[0x28..]);
            var entry = (int)BinaryPrimitives.ReadUInt64LittleEndian(s[0x38..]);
            // A symbol entry takes 24 bytes, with its value at 8 to 15; the minimum also keeps the
            // loop below advancing.
            if (link >= sectionCount || entry < 24) return null;
            var strings = sections.AsSpan(link * sectionSize, sectionSize);
            var text = ReadAt(file, (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x20..]));
            var table = ReadAt(file, at, size);
            var wanted = new byte[names.Length][];
            for (var n = 0; n < names.Length; n++) wanted[n] = Encoding.ASCII.GetBytes(names[n]);
            var values = new ulong[names.Length];
            // Steps by the file's own entry size and ignores a partial tail: 60 bytes at 24 each
            // give entries at 0 and 24.
            for (var off = 0; off + entry <= table.Length; off += entry)
            {
                var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(table.AsSpan(off));
                // Offset 0 means a symbol without a name.
                if (nameAt <= 0 || nameAt >= text.Length) continue;
                var end = Array.IndexOf(text, (byte)0, nameAt);
                // A name ends at its zero byte, or at the table's end when none follows.
                var name = text.AsSpan(nameAt, (end < 0 ? text.Length : end) - nameAt);
                for (var n = 0; n < wanted.Length; n++)
                    if (name.SequenceEqual(wanted[n])) values[n] = BinaryPrimitives.ReadUInt64LittleEndian(table.AsSpan(off + 8));
            }
            return values;
        }
        return null;
    }

    private static byte[] ReadAt(FileStream file, long at, int count)
    {
        // Checked before allocating, so a corrupt size is reported with the file's name.
        if (at < 0 || count < 0 || at + count > file.Length) throw new InvalidDataException($"{file.Name}: a section lies outside the file");
        var bytes = new byte[count];
        file.Position = at;
        file.ReadExactly(bytes);
        return bytes;
    }
}
