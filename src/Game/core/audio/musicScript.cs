using System.Collections;
using Engine.App;
using Engine.Audio;
using Engine.Inputs;
using Engine.Scenes;
using Engine.Timing;
using Game.Core.Platform;
using Game.Core.State;
using Game.Scenes;

namespace Game.Core.Audio;

/// <summary>
/// The persistent player object "music": makes the players, trims old one-shot players, and handles the
/// back key of the level game. A later scene's copy removes itself, so the music survives scene changes.
/// </summary>
public sealed class musicScript : Component
{
    /// <summary>One-shot players beyond this many are trimmed.</summary>
    public const int MaxOneShots = 30;
    /// <summary>How many of the oldest one-shot players a trim removes.</summary>
    public const int TrimCount = 15;
    /// <summary>Seconds of game time between checks.</summary>
    public const float CheckInterval = 0.1f;
    private static readonly WaitForSeconds CheckWait = new(CheckInterval);

    /// <summary>The persistent one.</summary>
    private static readonly ContextLocal<musicScript?> InstanceSlot = new();
    public static ref musicScript? instance => ref InstanceSlot.Value;

    /// <summary>One-shot players in creation order, for trimming.</summary>
    public readonly List<AudioSource> asgroups = new();

    /// <summary>A "music" object for a scene to carry (the first one made keeps playing for the whole run).</summary>
    public static GameObject Place()
    {
        var go = new GameObject(GameManager.MusicObjectName);
        go.AddComponent<musicScript>();
        return go;
    }

    protected override void Awake()
    {
        if (instance is { IsDestroyed: false } && instance != this && !instance.GameObject.IsDestroyed)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        if (instance == this) StartCoroutine(TrimOldPlayers());
    }

    /// <summary>Play `clip` on a player of this object: looped clips reuse the player that has them.</summary>
    public AudioSource? PlayAudioClip(AudioClip? clip, bool isloop)
    {
        if (clip == null) return null;
        if (isloop)
        {
            var same = GameObject.GetComponentsInChildren<AudioSource>(includeInactive: true).FirstOrDefault(s => s.Clip?.Name == clip.Name);
            if (same != null)
            {
                same.Play();
                return same;
            }
        }
        var source = AddComponent<AudioSource>();
        source.Clip = clip;
        source.MinDistance = 1f;
        source.MaxDistance = 50f;
        source.Loop = isloop;
        source.Volume = GameManager.getInstance().volume;
        source.Play();
        if (!isloop) asgroups.Add(source);
        return source;
    }

    private IEnumerator TrimOldPlayers()
    {
        while (true)
        {
            yield return CheckWait;
            if (asgroups.Count <= MaxOneShots) continue;
            foreach (var old in asgroups.Take(TrimCount)) GameObject.Destroy(old);
            asgroups.RemoveRange(0, TrimCount);
        }
    }

    protected override void Update()
    {
        if (!Input.BackPressed || instance != this) return;
        // A mode's persistent interface answers the back key in its own scenes.
        if (GameObject.FindObjectOfType<IOwnsBackKey>() != null) return;
        Time.TimeScale = 1f;
        var scene = SceneManager.ActiveScene?.Name ?? "";
        // Only the numbered levels ("level1".."level20") go back; the tutorial is "Level0" and stays.
        if (scene.StartsWith("level", StringComparison.Ordinal)) SceneManager.LoadScene("LevelMenu");
        else if (scene == "LevelMenu") SceneManager.LoadScene(SceneNames.MainMenu);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
