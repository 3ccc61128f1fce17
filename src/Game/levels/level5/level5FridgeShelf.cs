using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// The open fridge never runs out: every food on its shelves that is not in the bar is back in its place, so
/// a food put in the pot can be taken again (and put in again).
/// </summary>
public sealed class FridgeShelf : Component
{
    protected override void Update()
    {
        var held = GameData.getInstance().itemPicked;
        foreach (var child in Transform.Children)
        {
            var food = child.GameObject;
            if (!food.ActiveSelf && food.GetComponent<ItemInteractable>() != null && !held.Contains(food)) food.SetActive(true);
        }
    }
}
