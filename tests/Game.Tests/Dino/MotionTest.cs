/*
 * Gives the motion tests a play scene in a known state and the means to step it: OpenPlay loads a
 * dinosaur and waits out its cry, and RunUntilState advances frames until a state is reached.
 */
using Engine.Rendering;
using Engine.Skeletal.Data;
using Game.Dino.Motion;
using Game.Dino.Resources;
using Game.Dino.Shared;
using static Game.Dino.Motion.MotionController;

namespace Game.Tests.Dino;

/// <summary>The play scene with the player's dinosaur, settled standing after its entry cry.</summary>
public abstract class MotionTest : DinoTest
{
    /// <summary>
    /// Looked up on each use, so it stays right after the scene is reloaded.
    /// </summary>
    protected MotionController Mc => Get<MotionController>("dino");

    protected string? Animation => Mc.sk.AnimationState.GetCurrent(0)?.Animation.Name;

    protected void OpenPlay(string dino = "dino46")
    {
        ResourcesManager.Instance.LoadData(dino);
        Open(DinoScenes.Play, settle: 0);
        // One frame is enough to start the cry, and checking MOTION here proves it was played.
        Frame();
        Assert.Equal(State.MOTION, Mc.currentState);
        RunUntilState(State.IDLE, 4);
    }

    protected void RunUntilState(State state, float limit)
    {
        // A state already reached costs no frames.
        for (var t = 0f; Mc.currentState != state && t < limit; t += 1f / 60f) Frame();
        Assert.Equal(state, Mc.currentState);
    }

    protected static SkeletonEvent Event(string name, int i = 0, float f = 0, string s = "") =>
        new(new EventData(name), 0, i, f, s);

    protected static float CameraX => Camera.Main!.Transform.Position.X;
}
