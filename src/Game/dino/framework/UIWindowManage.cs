using Game.Core.ModeSound;

namespace Game.Dino.Framework;

/// <summary>Base of the mode's window owners: opening and closing windows with their sounds, and finding managers.</summary>
public abstract class UIWindowManage : Component
{
    public const string YESCLICKSOUND = "sysClick";
    public const string NOCLICKSOUND = "sysCancel";

    public void ShowWindow(GameObject? target)
    {
        SoundManager.Instance.PlaySound(YESCLICKSOUND);
        target?.SetActive(true);
    }

    public void HideWindow(GameObject? target)
    {
        SoundManager.Instance.PlaySound(NOCLICKSOUND);
        target?.SetActive(false);
    }

    /// <summary>The loaded scenes' `T`, else a new persistent object `name` carrying one.</summary>
    public static void AddManager<T>(string name, out T target) where T : Component, new() =>
        AddManager(name, null, out target);

    /// <summary>The loaded scenes' `T`, else one made by `template` (or on a new empty object), kept across loads.</summary>
    public static void AddManager<T>(string name, Func<T>? template, out T target) where T : Component, new()
    {
        var found = GameObject.FindObjectOfType<T>();
        if (found != null)
        {
            target = found;
            return;
        }
        target = template != null ? template() : new GameObject(name).AddComponent<T>();
        target.GameObject.Name = name;
        GameObject.DontDestroyOnLoad(target.GameObject);
    }
}
