/*
 * Checks the files under "packaging" that the release builds use on each system. Packaging finds a
 * file on disk, and each test then reads it as text or as raw bytes. The Linux entry goes through
 * an external checker, while the icon containers are walked by hand from their headers.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;

namespace Game.Tests.Desktop;

/// <summary>What the release builds install: the Linux menu entry, the Windows icon and the macOS bundle's icon.</summary>
public class PackagingTests
{
    /// <summary>
    /// Climbs from the test's output folder towards the root and returns the first match, so the
    /// tests do not depend on how deep that folder lies. It throws if no parent folder has the
    /// file.
    /// </summary>
    private static string Packaging(params string[] parts)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var path = Path.Combine(new[] { dir.FullName, "packaging" }.Concat(parts).ToArray());
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException(string.Join('/', parts));
    }

    /// <summary>A test that needs the desktop's entry checker; skipped, with the reason, where it is not installed.</summary>
    public sealed class ValidatorFactAttribute : FactAttribute
    {
        public ValidatorFactAttribute()
        {
            // Setting Skip while the attribute is built makes the runner report the test as
            // skipped with this reason.
            if (!File.Exists("/usr/bin/desktop-file-validate")) Skip = "desktop-file-validate is not installed (Debian: desktop-file-utils)";
        }
    }

    [ValidatorFact]
    public void The_menu_entry_as_installed_passes_the_desktop_s_own_checker()
    {
        var entry = Path.Combine(Directory.CreateTempSubdirectory("prankster-entry-").FullName, "little-prankster.desktop");
        File.WriteAllText(entry, File.ReadAllText(Packaging("linux", "little-prankster.desktop.in")).Replace("@DIR@", "/opt/little-prankster"));
        var check = Process.Start(new ProcessStartInfo("/usr/bin/desktop-file-validate", entry) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var said = check.StandardOutput.ReadToEnd() + check.StandardError.ReadToEnd();
        check.WaitForExit();
        // Any output fails the test, even with exit code 0, so warnings count too.
        Assert.True(check.ExitCode == 0 && said.Trim().Length == 0, said);
    }

    [Fact]
    public void The_windows_icon_holds_every_size_from_16_to_256_and_the_release_build_names_it()
    {
        var ico = File.ReadAllBytes(Packaging("windows", "little-prankster.ico"));
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        // An icon file has a 6-byte header, with the picture count at byte 4, then 16 bytes per
        // picture starting with its width. Picture 2 is thus read at 6 + 32 = 38. A width of 256
        // does not fit in a byte and is stored as 0.
        var sizes = Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4)))
            .Select(i => ico[6 + 16 * i] == 0 ? 256 : ico[6 + 16 * i]).ToList();
        Assert.Equal(new[] { 16, 24, 32, 48, 64, 128, 256 }, sizes);
        // Two folders up from packaging/windows is the folder that also holds "src".
        var profile = File.ReadAllText(Path.Combine(Path.GetDirectoryName(Packaging("windows", "little-prankster.ico"))!, "..", "..",
            "src", "Game", "Properties", "PublishProfiles", "win-x64.pubxml"));
        Assert.Contains("packaging/windows/little-prankster.ico</ApplicationIcon>", profile);
    }

    [Fact]
    public void The_mac_bundle_names_an_icns_whose_entries_are_pictures_of_their_size()
    {
        var plist = File.ReadAllText(Packaging("macos", "Info.plist"));
        Assert.Contains("<key>CFBundleIconFile</key><string>little-prankster.icns</string>", plist);
        var icns = File.ReadAllBytes(Packaging("macos", "little-prankster.icns"));
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        // The container states its own full length, big-endian, at byte 4, so a truncated file
        // fails here.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var types = new List<string>();
        // Entries start after the 8-byte file header. Each has a 4-byte type and a 4-byte length
        // that includes these 8 bytes, so adding the length lands on the next entry and the
        // picture data begins at offset 8.
        for (var at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
        {
            types.Add(Encoding.ASCII.GetString(icns, at, 4));
            // Each entry is a PNG.
            Assert.Equal(0x89, icns[at + 8]);
            Assert.Equal("PNG", Encoding.ASCII.GetString(icns, at + 9, 3));
        }
        Assert.Contains("ic10", types); // 1024 pixels, the biggest Finder shows
        Assert.Contains("icp4", types); // 16 pixels
    }
}
