using Engine;

namespace Game;

public static class Program
{
    public static int Main(string[] args) =>
        AudioExport.Handle(args, out var code) ? code : GameApp.Run(args, LittlePranksterGame.Definition);
}
