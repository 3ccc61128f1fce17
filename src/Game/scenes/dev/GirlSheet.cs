using System.Numerics;
using Engine;
using Game.Scenes.Kit;

namespace Game.Scenes.Dev;

/// <summary>
/// The girl's pose sheet, a page for the artist: "girlSheet" visits every scene she appears in, notes each pose
/// object that shows her figure, and then lays all those poses side by side at one scale, each labelled with its
/// scene and name. `--pref girlSheetPage=N` picks the page.
/// </summary>
public sealed class GirlSheet : Component
{
    public const string SceneName = "girlSheet", PageScene = "girlSheetPage", PagePref = "girlSheetPage";
    private const int Columns = 10, Rows = 4;
    private const float CellW = 5.2f, CellH = 6.6f, CameraSize = 14f;

    private static readonly List<(string scene, string pose, GirlFigure figure)> Seen = new();
    private readonly Queue<string> _todo = new();
    private string? _visiting;

    /// <summary>The scenes she appears in.</summary>
    private static IEnumerable<string> Scenes() =>
        new[] { SceneNames.MainMenu, SceneNames.Level0 }.Concat(Enumerable.Range(1, GameData.totalLevel).Select(k => "level" + k));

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
            if (f.Transform.Parent is { } pose) Seen.Add((scene, pose.Name, f));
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
            var (scene, name, figure) = shown[i];
            var x = (i % Columns - (Columns - 1) / 2f) * CellW;
            var feet = CameraSize - 1.2f - (i / Columns + 1) * CellH + 1.6f;
            SceneKit.Block(null, "floor" + i, "#e6d3b8", x, feet - 0.08f, CellW - 0.4f, 0.16f);
            var pose = new GameObject(scene + "/" + name);
            pose.Transform.LocalPosition = new Vector3(x, feet, 0);
            pose.AddComponent<SpriteRenderer>().Sprite = Art.RoundedRect(Color.Clear, 0.1f, 0.1f, 0);
            if (GirlFigure.Dress(pose, figure.Look, 0) is { } copy) figure.CopyTo(copy);
            var label = new GameObject("label" + i).AddComponent<TextRenderer>();
            label.Transform.LocalPosition = new Vector3(x, feet - 0.7f, 0);
            label.Text = scene + "\n" + name;
            label.Size = 0.45f;
            label.Color = Color.FromHex("#6b3f2a");
        }
    }
}
