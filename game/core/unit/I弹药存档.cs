namespace Game.Core;

/// <summary>
/// A unit that fires the shell of another unit kind (the melon mortar): the endless save keeps that kind, and the
/// restore gives it back through the unit's <see cref="I替换种植响应"/>.
/// </summary>
public interface I弹药存档
{
    /// <summary>The kind whose shell it fires now.</summary>
    string? 弹药名 { get; }

    /// <summary>The kind it fires when a save names none (a save made before the ammunition was kept).</summary>
    string 默认弹药名 { get; }
}
