using Engine;

namespace Game;

public static class Program
{
    public static int Main(string[] args)
    {
        if (AudioExport.Handle(args, out var code)) return code;
        AudioClips.LoadInBackground(render: !args.Contains("--headless"));
        return GameApp.Run(args, LittlePranksterGame.Definition);
    }
}
