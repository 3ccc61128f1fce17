using System.Globalization;

namespace DinoSheet;

/// <summary>
/// Contact sheets of the dinosaurs, posed by the game's skeletal runtime:
///   dotnet run --project tools/DinoSheet -- sheets OUT_FOLDER     every skeleton, form and animation at three moments
///   dotnet run --project tools/DinoSheet -- frames OUT_FOLDER SKELETON SKIN ANIMATION [STEP]   one animation frame by frame
///   dotnet run --project tools/DinoSheet -- svg IN.svg OUT.png [SCALE]   one picture
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // Run from the repository root: the art and skeletons are read where they are edited.
        if (Directory.Exists("assets/skeletons")) Engine.Assets.AssetFolder.Root = "assets";
        var number = (int i, float fallback) => args.Length > i ? float.Parse(args[i], CultureInfo.InvariantCulture) : fallback;
        switch (args.FirstOrDefault())
        {
            case "svg" when args.Length >= 3:
                SvgPng.Write(args[1], args[2], number(3, 1f));
                return 0;
            case "sheets" when args.Length >= 2:
                Directory.CreateDirectory(args[1]);
                foreach (var f in Sheets.All(args[1])) Console.WriteLine(f);
                return 0;
            case "frames" when args.Length >= 5:
                Directory.CreateDirectory(args[1]);
                foreach (var f in Sheets.Frames(args[1], args[2], args[3] == "-" ? null : args[3], args[4], number(5, 0.1f))) Console.WriteLine(f);
                return 0;
            default:
                Console.Error.WriteLine("usage: DinoSheet sheets OUT | frames OUT SKELETON SKIN ANIMATION [STEP] | svg IN.svg OUT.png [SCALE]");
                return 2;
        }
    }
}
