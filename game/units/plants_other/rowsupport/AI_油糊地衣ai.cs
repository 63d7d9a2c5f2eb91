using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The oily lichen: charged, with a ground enemy within reach on either side of it in its row, it smears oil on every
/// such enemy for good (slower, and one and a half times hurt by blast and fire). Units immune to slime or to ill
/// effects can start the smear but take no oil. Its scan runs while it stands, whatever the charge.
/// </summary>
public sealed class AI_油糊地衣ai : 攻击植物行为
{
    public const string 油糊 = "油糊地衣油糊";

    /// <summary>For the rest of the enemy's life.</summary>
    public const float 油糊时长 = 9999f;

    /// <summary>The marker sits low, at this share of the unit's height.</summary>
    public const float 标记高度 = 0.25f;

    private static readonly 行为表 地衣表 = 行为表.射手 with
    {
        蓄力门 = false,
        攻击抖动 = null,
        判断族 = 目标判断族.直线射手 with { 掩码 = 碰撞掩码.地面低矮, 方向 = 方向判断.无 },
    };

    /// <summary>The oil's marker.</summary>
    public Template? 物体_BUFF;

    /// <summary>One at random per smear.</summary>
    public List<string> 音效_攻击 = new();

    private readonly List<Data_单位主属性> _候选 = new();

    protected override 行为表 表 => 地衣表;

    /// <summary>Only a standing lichen looks for enemies.</summary>
    [ByName]
    public override void 行动_目标集判断()
    {
        if (Data_主属性 is not { 状态机_状态: "stand" }) return;
        base.行动_目标集判断();
    }

    private void 行动_油糊()
    {
        重置攻击计时();
        var u = 单位;
        if (u.判断_行 != 0 && 游戏管理器 is { } gm)
        {
            gm.单位集_收集(_候选, u.判断_行, 0);
            for (var i = 0; i < _候选.Count; i++)
            {
                var enemy = _候选[i];
                if (!enemy.Alive() || !判断_目标判断(enemy) || enemy.特性_免疫黏糊 || enemy.特性_免疫负面效果) continue;
                状态标记.附加<TX_油糊地衣油糊Buff>(物体_BUFF, enemy, enemy.判断_身高 * enemy.属性修正_尺寸 * 标记高度, 油糊, 油糊时长, GameObject);
            }
            _候选.Clear();
        }
        随机音效(音效_攻击);
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_油糊地衣ai b) => b.行动_油糊()).于("attack");
    }
}
