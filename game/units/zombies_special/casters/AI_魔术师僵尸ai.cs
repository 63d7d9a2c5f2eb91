using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The magician zombie: walks and bites under a top hat. Any magic hit knocks the hat off, and so does one hit
/// sent at least as large as its maximum health. While the hat is on the head never falls; a magician that dies with
/// it casts a last spell ("SPELL" in its death clip): every enemy within 3 of it in its row, on either side, is
/// stunned 2 s (bosses, the immune and machines spared), and a unit picked from <see cref="物体_召唤"/> steps out
/// of the hat to join its camp. Without the hat it dies plainly ("deathD").
/// </summary>
public sealed class AI_魔术师僵尸ai : 特殊僵尸行为, I蓄力存档
{
    public const string 帽槽 = "帽子", 胡子槽 = "胡子", 无帽死亡 = "deathD", 施法事件 = "SPELL";
    public const float 施法范围 = 3f, 晕眩时间 = 2f;

    public Template? 掉落物_帽子;

    /// <summary>The units the death spell may conjure, one picked at random.</summary>
    public List<Template> 物体_召唤 = new();

    public List<string> 音效_爆炸 = new();

    /// <summary>The hat is still shown.</summary>
    public bool 帽子 = true;

    /// <summary>The hat has been knocked off.</summary>
    public bool 失去帽子;

    private readonly List<Data_单位主属性> _行 = new();

    /// <summary>The endless save keeps whether the hat is still on (1) or knocked off (0); the rebuilt magician loses it silently.</summary>
    float I蓄力存档.蓄力
    {
        get => 失去帽子 ? 0 : 1;
        set => 失去帽子 = !(value > 0.5f);
    }

    private static readonly 行为表 魔术师表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.无,
        额外状态类别 = new Dictionary<string, 状态类别> { [无帽死亡] = 状态类别.死亡 },
    };

    protected override 行为表 表 => 魔术师表;

    protected override void 响应_受击(in 伤害信息 hit)
    {
        base.响应_受击(hit);
        if (失去帽子) return;
        if (hit.属性类型 == 伤害_属性类型.魔法 || hit.伤害值 >= 单位.生命值_上限值) 失去帽子 = true;
    }

    /// <summary>The arm at half way; the head only once the hat is off; the hat's fall; no bleeding.</summary>
    protected override void 行动_生命值检测()
    {
        var u = 单位;
        var endless = u.无尽创建;
        if (u.生命值_临界状态 == 0 && u.生命值_当前值 <= 阈值(0.5f))
        {
            骨架_槽位("右手", 1, "death0");
            u.生命值_临界状态 = 1;
            if (!endless)
            {
                随机音效(音效_断肢);
                掉落(掉落物_胳膊, 0.6f);
            }
        }
        if (u.生命值_临界状态 == 1 && 失去帽子 && u.生命值_当前值 <= u.生命值_临界值)
        {
            骨架_槽位(伤害阶段表.头部槽, -1, "null");
            骨架_槽位(伤害阶段表.嘴槽, -1, "null");
            骨架_槽位(胡子槽, -1, "null");
            u.生命值_临界状态 = 2;
            随机音效(音效_断肢);
            u.防具_当前值 = 0;
            if (!endless) 掉落(掉落物_头部, 2.0f);
        }
        if (帽子 && 失去帽子)
        {
            帽子 = false;
            骨架_槽位(帽槽, -1, "null");
            随机音效(音效_断肢);
            if (!endless) 掉落(掉落物_帽子, 2.6f);
        }
        if (u.生命值_当前值 <= 0)
        {
            u.状态机_状态 = 失去帽子 ? 无帽死亡 : "death";
            u.生命值_临界状态 = 3;
        }
    }

    /// <summary>The spell's victims: living, detectable enemies of its row on the ground, low or low in the air, within 3 sizes either side.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data)
    {
        var u = 单位;
        if (!data.Alive() || data.生命值_当前值 <= 0 || data.判断_阵营 == u.判断_阵营 || data.特性_无法被单位检测) return false;
        if (data.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空)) return false;
        var distance = Vector2.Distance(Transform.Position, data.Transform.Position) - data.判断_厚度;
        return distance <= 施法范围 * u.属性修正_尺寸 && data.判断_行 == u.判断_行;
    }

    private void 行动_施法()
    {
        var u = 单位;
        随机音效(音效_爆炸);
        if (u.判断_行 != 0 && 游戏管理器 is { } gm)
        {
            gm.单位集_收集(_行, u.判断_行, 0);
            foreach (var victim in _行)
            {
                if (!判断_目标判断_范围(victim) || victim.判断_Boss || victim.特性_免疫负面效果 || victim.判断_机械) continue;
                输出.输出_状态(victim.GameObject, "眩晕", 晕眩时间, GameObject);
                受伤闪烁(victim);
            }
        }
        召唤();
    }

    /// <summary>One unit from the hat; an empty list conjures nothing, with a line in the log.</summary>
    private void 召唤()
    {
        if (Engine.Random.Pick(物体_召唤) is not { } template)
        {
            Log.Warning($"{this}: the hat's list of conjured units is empty; nothing is conjured");
            return;
        }
        if (Engine.Instantiate(template, Transform.Position)?.GetComponent<Data_单位主属性>() is not { } made) return;
        var u = 单位;
        made.判断_阵营 = u.判断_阵营;
        made.判断_前进方向 = u.判断_前进方向;
        made.判断_当前方向 = u.判断_当前方向;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(施法事件, static (AI_魔术师僵尸ai b) => b.行动_施法()).于("death");
        t.项(帧事件.死亡).于(无帽死亡);
        t.项(帧事件.倒地).于(无帽死亡);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之("右手", 1).槽位之(伤害阶段表.头部槽, -1).槽位之(伤害阶段表.嘴槽, -1).槽位之(胡子槽, -1).槽位之(帽槽, -1);
    }
}
