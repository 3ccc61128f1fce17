using AppIcons;

// Draws packaging/little-prankster.svg at every size the two systems ask for and packs the pictures into
// packaging/windows/little-prankster.ico and packaging/macos/little-prankster.icns.
var root = args.Length > 0 ? args[0] : ".";
var svg = Path.Combine(root, "packaging", "little-prankster.svg");
var ico = Path.Combine(root, "packaging", "windows", "little-prankster.ico");
var icns = Path.Combine(root, "packaging", "macos", "little-prankster.icns");
Directory.CreateDirectory(Path.GetDirectoryName(ico)!);
IconFiles.WriteIco(ico, new[] { 16, 24, 32, 48, 64, 128, 256 }.Select(s => (s, IconPictures.Png(svg, s))));
IconFiles.WriteIcns(icns, IconFiles.IcnsTypes.Select(t => (t.type, IconPictures.Png(svg, t.size))));
Console.WriteLine($"wrote {ico} and {icns}");
