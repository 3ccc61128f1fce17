using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Diagnostics;

namespace Engine.Audio.Synth;

/// <summary>A recipe read from disk with the clip it will fill and the key of what it renders to.</summary>
internal sealed record LoadedRecipe(AudioClip Clip, ClipRecipe Recipe, string Key)
{
    public short[] Render() => Pcm.FromFloats(ClipRenderer.Render(Recipe, Clip.Name));

    /// <summary>What the rendered samples depend on: the recipe's text, the clip's name (it seeds the noise) and
    /// the synthesiser's version.</summary>
    public static string KeyFor(string folder, string name, string text)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes($"{ClipRenderer.Version}\n{folder}/{name}\n{text}");
        return Convert.ToHexStringLower(System.IO.Hashing.XxHash128.Hash(bytes));
    }
}

/// <summary>
/// Reads the sound recipes: under the root, each folder is a clip folder ("sound", "Audio/SE") and each
/// .json file in it one clip named after the file. A damaged recipe is logged and skipped.
/// </summary>
internal static class RecipeLibrary
{
    public static List<LoadedRecipe> Load(string root)
    {
        var list = new List<LoadedRecipe>();
        if (!Directory.Exists(root))
        {
            Log.Warn($"no sound recipes at '{root}'");
            return list;
        }
        foreach (var file in Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories).OrderBy(f => f, StringComparer.Ordinal))
        {
            var folder = Path.GetRelativePath(root, Path.GetDirectoryName(file)!).Replace('\\', '/');
            var name = Path.GetFileNameWithoutExtension(file);
            try
            {
                var text = File.ReadAllText(file);
                var recipe = Parse(text);
                var clip = new AudioClip(folder, name, ClipRenderer.SampleCount(recipe), recipe.Rate);
                list.Add(new LoadedRecipe(clip, recipe, LoadedRecipe.KeyFor(folder, name, text)));
            }
            catch (Exception e) when (e is JsonException or FormatException or IOException)
            {
                Log.Error($"sound recipe '{folder}/{name}' skipped: {e.Message}");
            }
        }
        return list;
    }

    public static ClipRecipe Parse(string json)
    {
        var r = JsonSerializer.Deserialize(json, RecipeJson.Default.ClipRecipe) ?? throw new FormatException("empty recipe");
        if (r.Rate is not (AudioFormat.SampleRate or AudioFormat.HalfRate)) throw new FormatException($"rate {r.Rate} is not 44100 or 22050");
        if (r.Kind is not ("effect" or "ambient" or "music")) throw new FormatException($"unknown kind '{r.Kind}'");
        if (r.Song == null && r.Length <= 0) throw new FormatException("an effect needs a length");
        if (r.Song == null && r.Layers.Count == 0) throw new FormatException("no layers");
        return r;
    }
}

/// <summary>The recipes' JSON read with metadata made at build time: reflecting over the recipe classes at start-up
/// cost more than parsing all the recipes.</summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(ClipRecipe))]
internal sealed partial class RecipeJson : JsonSerializerContext;
