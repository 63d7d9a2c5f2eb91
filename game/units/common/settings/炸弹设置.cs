namespace Game.Units.Common;

/// <summary>The one-shot bombs' settings.</summary>
public sealed record 炸弹设置
{
    /// <summary>The death clip replaces the fuse clip at the blast instead of at the fuse clip's end.</summary>
    public bool 爆炸即死亡 { get; init; }

    /// <summary>The fuse clip's "ATTACK" is the blast; false for a bomb whose state machine sets it off (a mine).</summary>
    public bool 引信爆炸 { get; init; } = true;

    public static readonly 炸弹设置 标准 = new();
}
