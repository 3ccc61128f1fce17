using System.Buffers.Binary;
using System.Text;

namespace Engine.Platform.Desktop;

/// <summary>
/// Reads the full symbol table of a 64-bit little-endian ELF shared library, local symbols included
/// (the ones the dynamic loader cannot look up).
/// </summary>
internal static class ElfSymbols
{
    private const uint SymbolTable = 2;

    /// <summary>The offsets from the load base of the named symbols that the file defines.</summary>
    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>();
        // Names are compared as bytes in place: a library has thousands of symbols and only a few are wanted.
        var wanted = names.Select(n => (name: n, bytes: Encoding.ASCII.GetBytes(n))).ToArray();
        var elf = File.ReadAllBytes(path);
        if (elf.Length < 64 || elf[0] != 0x7f || elf[1] != (byte)'E' || elf[4] != 2 || elf[5] != 1) return found;
        var shoff = (int)U64(elf, 0x28);
        int shentsize = U16(elf, 0x3A), shnum = U16(elf, 0x3C);
        for (var i = 0; i < shnum; i++)
        {
            var sh = shoff + i * shentsize;
            if (U32(elf, sh + 4) != SymbolTable) continue;
            var (symOff, symSize, entSize) = ((int)U64(elf, sh + 0x18), (int)U64(elf, sh + 0x20), (int)U64(elf, sh + 0x38));
            var strSh = shoff + (int)U32(elf, sh + 0x28) * shentsize;
            var strOff = (int)U64(elf, strSh + 0x18);
            for (var s = symOff; s + entSize <= symOff + symSize; s += entSize)
            {
                var value = U64(elf, s + 8);
                if (value == 0) continue;
                var at = strOff + (int)U32(elf, s);
                foreach (var (name, bytes) in wanted)
                    if (NameAt(elf, at, bytes)) found[name] = value;
            }
        }
        return found;
    }

    private static ushort U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(at));
    private static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(at));
    private static ulong U64(byte[] b, int at) => BinaryPrimitives.ReadUInt64LittleEndian(b.AsSpan(at));

    /// <summary>Whether the NUL-ended string at `at` is exactly `name`.</summary>
    private static bool NameAt(byte[] b, int at, byte[] name) =>
        at >= 0 && at + name.Length < b.Length && b[at + name.Length] == 0 && b.AsSpan(at, name.Length).SequenceEqual(name);
}
