using Game.Levels;
using Game.Play;

namespace Game.Tests.Levels;

/// <summary>
/// Every event a level's scene can send (taps, drops from the bar, events of its own parts) is one of the level's
/// named events and is answered by the level's script, unless it is listed here as ignored on purpose.
/// </summary>
public class LevelEventWiringTests : LevelTest<LevelScript>
{
    /// <summary>Events a level sends but deliberately leaves unanswered, each with the reason.</summary>
    private static readonly Dictionary<int, Dictionary<string, string>> Ignored = new()
    {
        [0] = new() { [Level0Events.TouchMe] = "the tutorial only waits for the key; tapping her there does nothing" },
    };

    public static TheoryData<int> Levels() => new(Enumerable.Range(0, 21));

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_event_the_scene_sends_is_named_and_answered(int level)
    {
        var script = LoadLevel(level);
        var named = NamedEvents(level);
        var answered = CodeLiterals.Of(script.GetType());
        var ignored = Ignored.GetValueOrDefault(level) ?? new();

        var sent = SentEvents(named).ToList();
        Assert.All(sent, e => Assert.True(NameOf(e, named) != null, $"level {level} sends '{e}', which it does not name"));
        var unanswered = sent.Select(e => NameOf(e, named)!).Distinct()
            .Where(e => !answered.Contains(e) && !ignored.ContainsKey(e)).ToList();
        Assert.True(unanswered.Count == 0, $"level {level} never answers: {string.Join(", ", unanswered)}");
        Assert.All(ignored.Keys, e => Assert.Contains(e, sent.Select(s => NameOf(s, named))));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_drop_that_calls_a_method_finds_it_on_the_script(int level)
    {
        var script = LoadLevel(level);
        foreach (var target in Items().SelectMany(i => i.interactiveTargets).Where(t => t.methodName != "useItem"))
            Assert.True(script.GetType().GetMethod(target.methodName) != null,
                $"level {level} drops call '{target.methodName}', which its script does not have");
    }

    private static LevelScript LoadLevel(int level)
    {
        Open(level);
        Run(1.2f);
        return GameObject.FindObjectOfType<LevelScript>(includeInactive: true)
            ?? throw new InvalidOperationException($"level {level} has no script");
    }

    private static IEnumerable<ItemInteractable> Items() => GameObject.FindObjectsOfType<ItemInteractable>(includeInactive: true);

    /// <summary>Taps, their releases where the level names them, drops on "useItem", and events of the scene's own parts.</summary>
    private static IEnumerable<string> SentEvents(HashSet<string> named)
    {
        foreach (var item in Items())
        {
            if (item.pickUpInteractive?.param is { Length: > 0 } tap)
            {
                yield return tap;
                if (named.Contains(tap + "_up")) yield return tap + "_up";
            }
            foreach (var drop in item.interactiveTargets)
                if (drop.methodName == "useItem" && drop.param.Length > 0) yield return drop.param;
        }
        foreach (var source in GameObject.FindObjectsOfType<ILevelEventSource>(includeInactive: true))
            foreach (var e in source.EventsSent) yield return e;
    }

    /// <summary>The named event `sent` is: itself, or the prefix of an indexed event ("fireIndex_" for "fireIndex_2").</summary>
    private static string? NameOf(string sent, HashSet<string> named) =>
        named.Contains(sent) ? sent
        : named.FirstOrDefault(n => n.EndsWith('_') && sent.StartsWith(n, StringComparison.Ordinal)
                                    && sent[n.Length..].All(c => char.IsDigit(c) || c == '_'));

    private static HashSet<string> NamedEvents(int level)
    {
        var type = typeof(LevelScript).Assembly.GetType($"{typeof(Level0Events).Namespace}.Level{level}Events");
        var names = type?.GetFields().Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!) ?? Enumerable.Empty<string>();
        return names.ToHashSet(StringComparer.Ordinal);
    }
}
