using System.Numerics;

namespace Game.Units.Common;

/// <summary>
/// The health-step variant of a class and its parameters. Heights are in units of the unit's size above its armature
/// height; the bleed rate is health per second of game time once the head is lost.
/// </summary>
public sealed record 伤害阶段表(阶段方式 方式)
{
    /// <summary>Height factor of the arm drop.</summary>
    public float 胳膊高度 { get; init; } = 0.6f;

    /// <summary>Height factor of the head drop.</summary>
    public float 头部高度 { get; init; } = 2.0f;

    /// <summary>The slots the arm stage switches: each to its display, its display handed to its controller (null leaves it).</summary>
    public IReadOnlyList<(string 槽位, int 显示, string? 控制)> 断臂槽位 { get; init; } = 标准断臂;

    /// <summary>Slots the head stage switches besides hiding the head: each to its display, handed to its controller (null: to every clip).</summary>
    public IReadOnlyList<(string 槽位, int 显示, string? 控制)> 头落槽位 { get; init; } = Array.Empty<(string, int, string?)>();

    /// <summary>Slots that go with the head besides "头部" and "嘴" (a helmet, a hat).</summary>
    public IReadOnlyList<string> 额外头部槽 { get; init; } = Array.Empty<string>();

    public float 流血速率 { get; init; } = 30f;

    /// <summary>
    /// A unit rebuilt by the endless restore loses its arm without the limb sound (the basic walkers); false gives the
    /// sound with the look (the special zombies). No drop falls either way.
    /// </summary>
    public bool 无尽断臂无声 { get; init; } = true;

    /// <summary>Head stages: where the head drop's picture starts, as (facing × size × x, 判断_高度 + size × y).</summary>
    public Vector2 头部掉落偏移 { get; init; } = new(0.75f, 3.4f);

    /// <summary>Machine stages: the slot whose display 1 is the damaged look.</summary>
    public string 机械外观槽 { get; init; } = "身体";

    /// <summary>The head's slots, hidden when the head falls (a heavy zombie's head shows its damage looks first).</summary>
    public const string 头部槽 = "头部", 嘴槽 = "嘴";

    /// <summary>The torn arm: "右手" shows display 1, kept by the death clip.</summary>
    public static readonly IReadOnlyList<(string, int, string?)> 标准断臂 = new (string, int, string?)[] { ("右手", 1, "death0") };

    public static readonly 伤害阶段表 立即移除 = new(阶段方式.立即移除);
    public static readonly 伤害阶段表 死亡动画 = new(阶段方式.死亡动画);
    public static readonly 伤害阶段表 肢体 = new(阶段方式.肢体);
    /// <summary>Limb stages whose arm sounds even for a unit rebuilt by the endless restore.</summary>
    public static readonly 伤害阶段表 特殊肢体 = 肢体 with { 无尽断臂无声 = false };
    public static readonly 伤害阶段表 头部 = new(阶段方式.头部) { 流血速率 = 60f };
    public static readonly 伤害阶段表 机械 = new(阶段方式.机械) { 流血速率 = 0f };
    public static readonly 伤害阶段表 无 = new(阶段方式.无);
}
