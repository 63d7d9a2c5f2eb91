namespace Game.Core;

/// <summary>How a unit kind names its template: the prefix followed by the kind (the record's <c>标签</c>).</summary>
public static class 单位模板
{
    /// <summary>The template of a unit kind is this prefix followed by the kind.</summary>
    public const string 前缀 = "obj_";

    /// <summary>The template path of unit kind <paramref name="kind"/>.</summary>
    public static string 路径(string kind) => 前缀 + kind;
}
