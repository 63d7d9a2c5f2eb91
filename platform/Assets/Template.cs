namespace Platform.Assets;

/// <summary>
/// A reference to an object template by resource path, as a field value: written {"template": "obj_豌豆射手"} in a
/// data file and instantiated with <c>engine.Instantiate(template, position, parent)</c>.
/// </summary>
public sealed class Template : IEquatable<Template>
{
    public Template(string path) => Path = path ?? throw new ArgumentNullException(nameof(path));

    public string Path { get; }

    public bool Equals(Template? other) => other != null && other.Path == Path;
    public override bool Equals(object? obj) => obj is Template t && Equals(t);
    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(Path);
    public override string ToString() => Path;
}
