using System.Buffers.Binary;
using System.Text;

namespace Engine.Raylib;

/// <summary>
/// The function symbols of a 64-bit little-endian ELF shared object's full symbol table, local ones included, which
/// the dynamic linker does not hand out. Values are addresses relative to where the object is loaded.
/// </summary>
internal sealed class ElfSymbolTable
{
    private const uint SectionSymbols = 2;
    private const int FunctionType = 2;

    private readonly Dictionary<string, ulong> _functions;

    private ElfSymbolTable(Dictionary<string, ulong> functions) => _functions = functions;

    public ulong? Function(string name) => _functions.TryGetValue(name, out var value) ? value : null;

    /// <summary>The table of the file, or null when it is no such object or was stripped of its full table.</summary>
    public static ElfSymbolTable? Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 64 || !file[..4].SequenceEqual("\u007fELF"u8) || file[4] != 2 || file[5] != 1) return null;
        var sections = U64(file, 0x28);
        if (sections > int.MaxValue) return null;
        int entrySize = U16(file, 0x3A), count = U16(file, 0x3C);
        for (var i = 0; i < count; i++)
        {
            var header = (long)sections + (long)i * entrySize;
            if (header + 64 > file.Length) return null;
            if (U32(file, header + 4) != SectionSymbols) continue;
            var strings = (long)sections + (long)U32(file, header + 0x28) * entrySize;
            if (strings + 64 > file.Length) return null;
            return Functions(file, Slice(file, header), Slice(file, strings));
        }
        return null;
    }

    private static ElfSymbolTable? Functions(ReadOnlySpan<byte> file, (long Offset, long Size) symbols, (long Offset, long Size) strings)
    {
        if (symbols.Offset < 0 || strings.Offset < 0) return null;
        var table = file.Slice((int)symbols.Offset, (int)symbols.Size);
        var names = file.Slice((int)strings.Offset, (int)strings.Size);
        var functions = new Dictionary<string, ulong>();
        for (var at = 0; at + 24 <= table.Length; at += 24)
        {
            var value = U64(table, at + 8);
            if ((table[at + 4] & 0xF) != FunctionType || value == 0) continue;
            var name = names[(int)Math.Min(U32(table, at), (uint)names.Length)..];
            var end = name.IndexOf((byte)0);
            if (end > 0) functions.TryAdd(Encoding.ASCII.GetString(name[..end]), value);
        }
        return new ElfSymbolTable(functions);
    }

    /// <summary>A section's place in the file, or (-1, 0) when it reaches past the end.</summary>
    private static (long Offset, long Size) Slice(ReadOnlySpan<byte> file, long header)
    {
        ulong offset = U64(file, header + 0x18), size = U64(file, header + 0x20);
        return offset + size <= (ulong)file.Length && size <= int.MaxValue ? ((long)offset, (long)size) : (-1, 0);
    }

    private static ushort U16(ReadOnlySpan<byte> b, long at) => BinaryPrimitives.ReadUInt16LittleEndian(b[(int)at..]);
    private static uint U32(ReadOnlySpan<byte> b, long at) => BinaryPrimitives.ReadUInt32LittleEndian(b[(int)at..]);
    private static ulong U64(ReadOnlySpan<byte> b, long at) => BinaryPrimitives.ReadUInt64LittleEndian(b[(int)at..]);
}
