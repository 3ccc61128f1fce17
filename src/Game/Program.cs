using Engine.App;
using Engine.Audio;
using Engine.Skeletal.Loading;
using Game.Kit;

namespace Game;

public static class Program
{
    public static int Main(string[] args)
    {
        if (AudioExport.Handle(args, out var code)) return code;
        // Read on workers while the window opens: the sound recipes, and the start menu's girl (her skeleton is
        // the largest file the menu's first frame needs).
        AudioClips.LoadInBackground();
        Task.Run(() => SkeletonLibrary.Shared.TryLoad(GirlFigure.SkeletonName));
        return GameApp.Run(args, LittlePranksterGame.Definition);
    }
}
