using Game.Core;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.PlantsOther;

/// <summary>
/// The blast sunflower: a sun producer of the blast race. It drops seven big suns (slower by night) and then dies;
/// any fire kills it at once, and its death clip blasts its own camp around it.
/// </summary>
public sealed class AI_燃爆向日葵ai : 攻击植物行为
{
    public const int 阳光值 = 50;
    public const int 初始次数 = 7;

    /// <summary>At this many suns left, or fewer, it idles in its worn look.</summary>
    public const int 枯萎次数 = 2;

    /// <summary>By night it charges at this share of its speed.</summary>
    public const float 夜间蓄力 = 0.75f;

    /// <summary>The sun pickup template.</summary>
    public Template? 物体_子弹;

    /// <summary>Sounds of the sun drop and of the death blast.</summary>
    public List<string> 音效_攻击 = new(), 音效_死亡 = new();

    /// <summary>Suns left to drop.</summary>
    public int 次数 = 初始次数;

    private static readonly 行为表 燃爆向日葵表 = 行为表.射手 with
    {
        扫描 = 扫描方式.无,
        攻击抖动 = null,
        阶段 = 伤害阶段表.死亡动画,
        额外状态类别 = new Dictionary<string, 状态类别> { ["stand_bz"] = 状态类别.待机 },
    };

    protected override 行为表 表 => 燃爆向日葵表;

    protected override void 响应_受击(in 伤害信息 hit) => 燃爆规则.火焰判定(单位, hit);

    protected override void 行动_状态机()
    {
        var u = 单位;
        u.判断_当前方向 = u.判断_前进方向;
        if (!u.特征_无法攻击 && u.状态机_状态 is "stand" or "stand_bz") 状态改变_攻击();
        if (!(游戏管理器?.游戏规则_植物不生产阳光 ?? false) && u.攻击_间隔 < u.攻击_间隔上限)
        {
            var night = 游戏管理器 is { 游戏属性_白天: false } ? 夜间蓄力 : 1f;
            u.攻击_间隔 += 战局.帧时间 * u.属性修正_全局速度 * u.属性修正_攻击速度 * night;
        }
        switch (u.状态机_状态)
        {
            case "stand" when 次数 <= 枯萎次数:
                u.状态机_状态 = "stand_bz";
                break;
            case "stand_bz" when 次数 > 枯萎次数:
                u.状态机_状态 = "stand";
                break;
            case "attack" when u.特征_无法攻击:
                u.状态机_状态 = "stand";
                break;
        }
    }

    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (u.攻击_间隔 >= u.攻击_间隔上限 && !AI_向日葵ai.沙盒模式) u.状态机_状态 = "attack";
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_燃爆向日葵ai b) =>
        {
            var u = b.单位;
            u.攻击_间隔 = 0;
            b.随机音效(b.音效_攻击);
            阳光产出.创建(b.物体_子弹, u, AI_向日葵ai.出生偏移, 阳光值, 1.5f);
            b.次数 -= 1;
        }).于("attack");
        t.事件(帧事件.攻击结束, static (AI_燃爆向日葵ai b) =>
        {
            var u = b.单位;
            u.状态机_状态 = "stand";
            if (b.次数 <= 0) u.生命值_当前值 = 0;
        });
        t.事件(帧事件.死亡攻击, static (AI_燃爆向日葵ai b) =>
        {
            var u = b.单位;
            b.随机音效(b.音效_死亡);
            燃爆规则.死亡爆炸(u, u.攻击_伤害值 * u.属性修正_伤害值, u.攻击_范围 * u.属性修正_尺寸);
        }).于("death");
    }
}
