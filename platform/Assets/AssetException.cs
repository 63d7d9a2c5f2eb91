namespace Platform.Assets;

/// <summary>A data file that cannot be used as written: names the file, the place in it and the problem.</summary>
public sealed class AssetException : Exception
{
    public AssetException(string file, string where, string problem, Exception? inner = null)
        : base(where.Length == 0 ? $"{file}: {problem}" : $"{file}: {where}: {problem}", inner)
    {
        File = file;
        Where = where;
        Problem = problem;
    }

    public string File { get; }
    public string Where { get; }
    public string Problem { get; }
}
