/*
 * Ends a level when something enters this zone: the active scene's name, together with the
 * entering object's name or tag, picks the case, which calls gameWin or gameFailed on the current
 * level script. A pair that matches no case does nothing.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Core.State;

namespace Game.Play;

/// <summary>A 3D-style zone whose effect depends on which level it is placed in.</summary>
public sealed class Trigger : Component
{
    /// <summary>The object "gameContainer", found at start.</summary>
    public GameObject? g;

    protected override void Start() => g = GameObject.Find("gameContainer");

    protected override void OnTriggerEnter(Collider2D other)
    {
        var o = other.GameObject;
        var main = GameData.getInstance().main;
        switch (SceneManager.ActiveScene?.Name)
        {
            // Tested before the name, so an object tagged "game" loses the level even if it is
            // called "bread".
            case "level4" when o.Tag == "game":
                GameObject.Destroy(o);
                main?.gameFailed();
                break;
            case "level4" when o.Name == "bread":
                o.SetActive(false);
                main?.gameWin(false);
                break;
            // The heights must differ by less than 1: with the zone at y 2, bread at 2.9 wins and
            // bread at 3 does not.
            case "level9" when o.Name == "bread" && MathF.Abs(o.Transform.Position.Y - Transform.Position.Y) < 1:
                if (o.GetComponent<Rigidbody2D>() is { } body) body.IsKinematic = true;
                o.Transform.SetParent(Transform);
                o.Transform.Position = new Vector3(-0.2f, -0.8f, 0);
                main?.gameWin(false);
                break;
            case "level11" when o.Name == "bread":
                main?.gameWin(false);
                o.SetActive(false);
                break;
            case "level20" when o.Name == "breadcollider":
                main?.gameWin(false);
                o.Transform.Parent?.GameObject.SetActive(false);
                break;
        }
    }
}
