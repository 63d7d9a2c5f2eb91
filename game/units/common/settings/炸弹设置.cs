namespace Game.Units.Common;

/// <summary>The one-shot bombs' settings.</summary>
public sealed record 炸弹设置
{
    /// <summary>The death clip replaces the fuse clip at the blast instead of at the fuse clip's end.</summary>
    public bool 爆炸即死亡 { get; init; }

    public static readonly 炸弹设置 标准 = new();
}
