namespace DinoSheet;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length >= 3 && args[0] == "svg")
        {
            var scale = args.Length > 3 ? float.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture) : 1f;
            SvgPng.Write(args[1], args[2], scale);
            return 0;
        }
        Console.Error.WriteLine("usage: DinoSheet svg IN.svg OUT.png [scale]");
        return 2;
    }
}
