using Engine;

namespace Game;

public static class Program
{
    public static int Main(string[] args)
    {
        if (AudioExport.Handle(args, out var code)) return code;
        AudioClips.LoadInBackground();
        return GameApp.Run(args, LittlePranksterGame.Definition);
    }
}
