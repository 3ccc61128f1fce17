namespace Engine.Skeletal.Loading;

/// <summary>A skeleton file that cannot be used: names the file, where in it, and what is wrong.</summary>
public sealed class SkeletonDataException : Exception
{
    public SkeletonDataException(string file, string where, string problem, Exception? inner = null)
        : base($"skeleton file '{file}': {(where.Length > 0 ? where + ": " : "")}{problem}", inner)
    {
        File = file;
        Where = where;
        Problem = problem;
    }

    public string File { get; }
    /// <summary>The place in the file, as a path like `animations.stand.bones.head.rotate[2]`.</summary>
    public string Where { get; }
    public string Problem { get; }
}
