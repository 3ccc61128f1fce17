using System.Numerics;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Game.Core.State;
using Game.Kit;

namespace Game.Scenes.Dev;

/// <summary>
/// The girl's pose sheet, a page for the artist: "girlSheet" visits every scene she appears in, notes each pose
/// object that shows her figure (or another person's) and each person of the opening comic's pictures, and then lays
/// all those poses side by side at one scale, each labelled with its scene and name. `--pref girlSheetPage=N` picks
/// the page.
/// </summary>
public sealed class GirlSheet : Component
{
    public const string SceneName = "girlSheet", PageScene = "girlSheetPage", PagePref = "girlSheetPage";
    private const int Columns = 10, Rows = 4;
    private const float CellW = 5.2f, CellH = 6.6f, CameraSize = 14f;

    /// <summary>A pose noted on the visit: a level's figure (dressed again as it was), or a person of a picture.</summary>
    private sealed record Noted(string Scene, string Pose, GirlLook Look, string? Skin, GirlFigure? Figure);

    private static readonly List<Noted> Seen = new();
    private readonly Queue<string> _todo = new();
    private string? _visiting;

    /// <summary>The scenes she (or any other person) appears in.</summary>
    private static IEnumerable<string> Scenes() =>
        new[] { SceneNames.MainMenu, SceneNames.StartCutScene, SceneNames.Level0 }
            .Concat(Enumerable.Range(1, GameData.totalLevel).Select(k => "level" + k));

    /// <summary>Build "girlSheet": start the visit from a persistent object.</summary>
    public static void Build()
    {
        Seen.Clear();
        var home = new GameObject("@GirlSheet");
        GameObject.DontDestroyOnLoad(home);
        var sheet = home.AddComponent<GirlSheet>();
        foreach (var s in Scenes()) sheet._todo.Enqueue(s);
    }

    protected override void Update()
    {
        if (_visiting != null) Note(_visiting);
        if (_todo.Count > 0)
        {
            _visiting = _todo.Dequeue();
            SceneManager.LoadNow(_visiting);
            return;
        }
        _visiting = null;
        SceneManager.LoadNow(PageScene);
        Log.Info($"girl sheet: {Seen.Count} pose objects");
        GameObject.Destroy(GameObject);
    }

    private static void Note(string scene)
    {
        foreach (var f in GameObject.FindObjectsOfType<GirlFigure>(includeInactive: true))
            if (f.Transform.Parent is { } pose) Seen.Add(new(scene, pose.Name, f.Look, null, f));
        // A person of the interface (the advert card's girl) rides along into every scene: noted once.
        foreach (var p in GameObject.FindObjectsOfType<PicturedPerson>(includeInactive: true))
        {
            var noted = new Noted(scene, p.Transform.Parent?.Name + "/" + p.Name, p.Look, p.Skin, null);
            if (!Seen.Any(n => n.Figure == null && n.Pose == noted.Pose && n.Look == noted.Look)) Seen.Add(noted);
        }
    }

    /// <summary>Build the page of the sheet: each noted pose dressed again on a plain backdrop, feet on a line.</summary>
    public static void BuildPage()
    {
        var cam = SceneKit.MainCamera("#fff7ea").GetComponent<Camera>()!;
        cam.OrthographicSize = CameraSize;
        var page = Prefs.GetInt(PagePref, 0);
        var shown = Seen.Skip(page * Columns * Rows).Take(Columns * Rows).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            var (scene, name, look, skin, figure) = shown[i];
            var x = (i % Columns - (Columns - 1) / 2f) * CellW;
            var feet = CameraSize - 1.2f - (i / Columns + 1) * CellH + 1.6f;
            SceneKit.Block(null, "floor" + i, "#e6d3b8", x, feet - 0.08f, CellW - 0.4f, 0.16f);
            var pose = new GameObject(scene + "/" + name);
            pose.Transform.LocalPosition = new Vector3(x, feet, 0);
            pose.AddComponent<SpriteRenderer>().Sprite = Art.RoundedRect(Color.Clear, 0.1f, 0.1f, 0);
            if (GirlFigure.Dress(pose, look, 0, skin) is { } copy) figure?.CopyTo(copy);
            var label = new GameObject("label" + i).AddComponent<TextRenderer>();
            label.Transform.LocalPosition = new Vector3(x, feet - 0.7f, 0);
            label.Text = scene + "\n" + name;
            label.Size = 0.45f;
            label.Color = Color.FromHex("#6b3f2a");
        }
    }
}
