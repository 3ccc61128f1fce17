using System.Buffers.Binary;
using System.Text;

namespace AppIcons;

/// <summary>The two icon containers: Windows' .ico and Apple's .icns, both holding PNG pictures.</summary>
internal static class IconFiles
{
    /// <summary>The .icns entries by their four-letter type and pixel size (the @2x ones included).</summary>
    public static readonly (string type, int size)[] IcnsTypes =
    {
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    };

    /// <summary>An .ico: a six-byte header, a sixteen-byte entry per picture, then the pictures (PNG, as Vista and later read).</summary>
    public static void WriteIco(string path, IEnumerable<(int size, byte[] png)> pictures)
    {
        var list = pictures.ToList();
        using var o = new BinaryWriter(File.Create(path));
        o.Write((ushort)0);
        o.Write((ushort)1);
        o.Write((ushort)list.Count);
        var offset = 6 + 16 * list.Count;
        foreach (var (size, png) in list)
        {
            o.Write((byte)(size >= 256 ? 0 : size));
            o.Write((byte)(size >= 256 ? 0 : size));
            o.Write((byte)0);
            o.Write((byte)0);
            o.Write((ushort)1);
            o.Write((ushort)32);
            o.Write(png.Length);
            o.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in list) o.Write(png);
    }

    /// <summary>An .icns: "icns" and the file's length, then each entry's type, length (its eight header bytes included) and PNG; big-endian.</summary>
    public static void WriteIcns(string path, IEnumerable<(string type, byte[] png)> pictures)
    {
        var list = pictures.ToList();
        using var o = File.Create(path);
        var word = new byte[4];
        void Int(int v)
        {
            BinaryPrimitives.WriteInt32BigEndian(word, v);
            o.Write(word);
        }
        o.Write(Encoding.ASCII.GetBytes("icns"));
        Int(8 + list.Sum(p => 8 + p.png.Length));
        foreach (var (type, png) in list)
        {
            o.Write(Encoding.ASCII.GetBytes(type));
            Int(8 + png.Length);
            o.Write(png);
        }
    }
}
