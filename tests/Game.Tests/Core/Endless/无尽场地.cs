using System.Globalization;
using Game.Core;
using Platform.Scene;

namespace Game.Tests.Endless;

/// <summary>What an endless save must carry of one unit, rounded so a frame of drift or float noise compares equal.</summary>
internal sealed record 无尽场地单位(
    string 标签, int 阵营, string 位置, string 初始位置, float 方向, float 生命值, float 生命值上限, float 防具值,
    int 宇宙能量, float 豌豆教父, float 贡品, int 蛇草头, bool 咖啡豆, bool 无法移动)
{
    private static string P(System.Numerics.Vector2 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:0.0}, {v.Y:0.0})");

    public static 无尽场地单位 Of(Data_单位主属性 u) => new(u.标签 ?? "", u.判断_阵营, P(u.Transform.Position), P(u.初始位置),
        u.判断_前进方向, MathF.Round(u.生命值_当前值, 2), u.生命值_上限值, MathF.Round(u.防具_当前值, 2), u.宇宙能量_当前值,
        u.状态_豌豆教父BUFF, u.状态_贪食茄贡品, u.状态_蛇草头, u.特性_使用咖啡豆, u.状态_无法移动);

    /// <summary>Every saved kind of unit on the field, in a stable order.</summary>
    public static List<无尽场地单位> Field(Engine engine) => engine.FindWithTag(Mannger_UI管理器.单位标签)
        .Where(o => !o.IsDestroyRequested)
        .Select(o => o.GetComponent<Data_单位主属性>())
        .Where(u => u is { 特性_非实体单位: false })
        .Select(u => Of(u!))
        .OrderBy(u => u.标签, StringComparer.Ordinal).ThenBy(u => u.位置, StringComparer.Ordinal)
        .ToList();
}
