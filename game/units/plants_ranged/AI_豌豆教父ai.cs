using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The pea godfather: a pea shooter that, when a pea plant is planted within reach, buffs it for good (more damage,
/// more health, a little larger, tinted while marked) and casts a short spell before it shoots again.
/// </summary>
public sealed class AI_豌豆教父ai : AI_豌豆射手ai, I邻近种植响应
{
    public const float 加成伤害 = 20f, 加成生命值 = 300f, 加成尺寸 = 1.15f;

    /// <summary>The one-shot effect shown above the buffed plant.</summary>
    public Template? 物体_BUFF;

    /// <summary>Sounds of the buff.</summary>
    public List<string> 音效_BUFF = new();

    private static readonly 行为表 教父表 = 行为表.射手 with
    {
        额外状态类别 = new Dictionary<string, 状态类别> { ["spell"] = 状态类别.死亡 },
    };

    protected override 行为表 表 => 教父表;

    /// <summary>Buffs the new plant before its first frame, so the extra damage enters its base damage.</summary>
    public void 响应_邻近种植(Data_单位主属性 新植物) => Buff(新植物);

    public void Buff(Data_单位主属性 data)
    {
        if (Data_主属性 == null) return;
        if (物体_BUFF != null && Engine.Instantiate(物体_BUFF, Transform.Position) is { } fx)
        {
            var p = data.Transform.Position;
            fx.Transform.Position = new Vector2(p.X, p.Y + data.判断_高度 + data.判断_身高 * data.属性修正_尺寸 * 1.25f);
        }
        data.攻击_伤害值 += 加成伤害;
        data.生命值_上限值 += 加成生命值;
        data.生命值_当前值 += 加成生命值;
        data.属性修正_尺寸 *= 加成尺寸;
        输出.输出_状态(data.GameObject, "豌豆教父BUFF", 1f, GameObject);
        随机音效(音效_BUFF);
        状态机_当前动画 = "";
        单位.状态机_状态 = "spell";
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.施法结束, static (AI_豌豆教父ai b) => b.行动_站立()).于("spell");
    }
}
