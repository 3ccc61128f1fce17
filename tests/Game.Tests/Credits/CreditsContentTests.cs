/*
 * Checks the parser of the credits file and that the shipped credits cover packages, art and
 * fonts. Parse is tried on hand-written lines, while the other tests search Shipped, the real
 * credits flattened to text. What must be credited is read from the build's dependency list and
 * from the licence files in the asset folder.
 */
using System.Text.Json.Nodes;
using Engine.App;
using Engine.Assets;
using Engine.Diagnostics;
using Game.Menus.Credits;

namespace Game.Tests.Credits;

/// <summary>The credits file: how it reads, and that it names everything the game ships from others.</summary>
public class CreditsContentTests
{
    /// <summary>
    /// Each entry becomes one line, "Heading: Title Detail", so a name and its licence can be
    /// looked for on the same line. A missing detail adds nothing.
    /// </summary>
    private static readonly string Shipped = string.Join("\n", CreditsContent.Load()
        .SelectMany(s => s.Entries.Select(e => $"{s.Heading}: {e.Title} {e.Detail}")));

    [Fact]
    public void Headings_entries_and_details_read_in_order_and_a_stray_line_is_left_out_with_a_warning()
    {
        EngineContext.Isolate();
        Log.Echo = false;
        var sections = CreditsContent.Parse(new[]
        {
            "# a comment", "stray before any heading", "## Art", "Pictures", "  © Someone · MIT", "Drawings", "",
            "## Sound", "Synth", "  ours", "  a second detail line is an entry of its own",
        });
        Assert.Equal(new[] { "Art", "Sound" }, sections.Select(s => s.Heading));
        // An indented line becomes the detail of the entry above it. "Drawings" has none, so its
        // detail is null, not empty.
        Assert.Equal(new[] { new CreditsEntry("Pictures", "© Someone · MIT"), new CreditsEntry("Drawings", null) }, sections[0].Entries);
        Assert.Equal(new[] { new CreditsEntry("Synth", "ours"), new CreditsEntry("a second detail line is an entry of its own", null) }, sections[1].Entries);
        Assert.Contains(Log.Lines, l => l.Contains("stray before any heading"));
    }

    [Fact]
    public void Every_package_the_game_ships_is_credited()
    {
        // Library keys have the form "Name/version". The part before the slash is kept and any
        // ".NativeAssets" tail cut, so "Name.NativeAssets.Linux" is looked for as "Name".
        var deps = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "LittlePrankster.deps.json")))!;
        var packages = deps["libraries"]!.AsObject()
            .Where(p => (string?)p.Value!["type"] == "package")
            .Select(p => p.Key.Split('/')[0])
            // A package of native binaries ships the library it is named after.
            .Select(n => n.Split(".NativeAssets")[0])
            .Distinct();
        Assert.All(packages, p => Assert.Contains(p, Shipped));
        // These two are asked for by name, whatever the package list holds.
        Assert.Contains("raylib", Shipped);
        Assert.Contains(".NET", Shipped);
    }

    [Theory]
    [InlineData("art/emoji/CREDITS", "Fluent Emoji Flat", "MIT")]
    [InlineData("fonts/OFL.txt", "LXGW WenKai", "SIL Open Font License 1.1")]
    [InlineData("fonts/OFL-PranksterRound.txt", "NanumSquareRound", "SIL Open Font License 1.1")]
    public void Every_vendored_art_set_and_font_is_credited_with_its_licence(string licenceFile, string name, string licence)
    {
        // The name must first occur in the licence file itself, which ties the row to the file it
        // cites.
        Assert.Contains(name, File.ReadAllText(AssetFolder.PathOf(licenceFile)));
        // Single fails both when no credit line has the name and when several do.
        var line = Shipped.Split('\n').Single(l => l.Contains(name));
        Assert.Contains(licence, line);
    }

    [Fact]
    public void No_vendored_licence_file_is_left_out_of_the_table_above()
    {
        var root = AssetFolder.PathOf("");
        // Separators are turned to forward slashes and the paths sorted ordinally, so the
        // comparison is the same on every system.
        var files = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/'))
            .Where(f => Path.GetFileName(f) is "LICENSE" or "CREDITS" || Path.GetFileName(f).StartsWith("OFL", StringComparison.Ordinal))
            .Where(f => f != "art/emoji/LICENSE")
            .OrderBy(f => f, StringComparer.Ordinal);
        // A newly added licence file fails here until it is listed, and it then needs its own row
        // in the theory above.
        Assert.Equal(new[] { "art/emoji/CREDITS", "fonts/OFL-PranksterRound.txt", "fonts/OFL.txt" }, files);
    }
}
