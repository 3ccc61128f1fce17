using Engine.Diagnostics;
using Game.Dino.Data;
using Game.Dino.Motion;
using Game.Dino.Resources;

namespace Game.Dino.Shared;

/// <summary>The chosen dinosaur for a scene that shows it; a scene opened without one plays the first dinosaur.</summary>
public static class CurrentDino
{
    public static DinoBase For(string scene)
    {
        var rm = ResourcesManager.Instance;
        if (rm.currentDinoInfo == null)
        {
            Log.Warn($"{scene} started with no current dinosaur; '{MotionController.FallbackDino}' is used");
            rm.LoadData(MotionController.FallbackDino);
        }
        return rm.currentDinoInfo ?? new DinoBase
        {
            dinoName = MotionController.FallbackDino, dinoSkeletonData = MotionController.FallbackDino,
        };
    }
}
