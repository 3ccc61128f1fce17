using Engine.Audio;
using Engine.Inputs;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI.Graphics;

namespace Engine.App;

/// <summary>The engine's systems of one context, each called by name at its own point of the frame.</summary>
internal sealed class EngineSystems
{
    /// <summary>After input is read and a pending scene is loaded: the pointer becomes UI and world events.</summary>
    public readonly PointerRouter Pointer = new();
    /// <summary>Each fixed step, after the components' FixedUpdate.</summary>
    public readonly PhysicsSystem Physics = new();
    /// <summary>After Update and the timed steps of the frame.</summary>
    public readonly TweenSystem Tweens = new();
    /// <summary>After LateUpdate.</summary>
    public readonly AudioSystem Audio = new();
    /// <summary>Drawing, with a window: the world first, then the UI over it.</summary>
    public readonly WorldRenderSystem WorldDrawing = new();
    public readonly UIRenderSystem UiDrawing = new();

    /// <summary>Back to an empty state (the loop starting its context over).</summary>
    public void Reset()
    {
        Pointer.SceneUnloading();
        Physics.Clear();
        TweenRegistry.Clear();
        Audio.Clear();
    }

    /// <summary>A scene is about to be replaced, before its objects are destroyed.</summary>
    public void SceneUnloading()
    {
        Pointer.SceneUnloading();
        Tweens.SceneUnloading();
        Audio.SceneUnloading();
        WorldDrawing.SceneUnloading();
    }
}
