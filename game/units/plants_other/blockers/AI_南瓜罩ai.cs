using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Animation;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The pumpkin shell: a blocker planted round another plant of its cell. It is drawn in two halves of one skeleton:
/// its own armature shows the front half in front of the plant inside, a second object made from
/// <see cref="物体_内部"/> shows the back half behind it. It wears as the nut wall does, freezes both halves for a
/// moment after a bite, and takes over the plant inside's trait that it cannot be jumped or vaulted over. Healed
/// back above two thirds, both halves look whole again.
/// </summary>
public sealed class AI_南瓜罩ai : 阻挡植物行为
{
    /// <summary>The slot of the front half, and of the back half, each hidden on the other armature.</summary>
    public const string 前半槽 = "身体", 后半槽 = "内部";

    /// <summary>The back half's template; its object carries the armature.</summary>
    public Template? 物体_内部;

    /// <summary>The back half's armature, made on the first frame.</summary>
    public Armature? B_Arm;

    protected override void Start()
    {
        if (物体_内部 != null && Engine.Instantiate(物体_内部, Transform.Position) is { } back)
        {
            B_Arm = back.GetComponent<Armature>();
            骨架调用.槽位(B_Arm, 前半槽, -1);
        }
        base.Start();
        骨架_槽位(后半槽, -1, null);
    }

    protected override void OnDestroy()
    {
        if (B_Arm.Alive()) Engine.Destroy(B_Arm!.GameObject);
    }

    protected override void 行动_外观()
    {
        var u = 单位;
        var hp = u.生命值_当前值;
        if (u.生命值_临界状态 != 0 && hp > 阈值(0.66f)) 两半外观(0);
        if (u.生命值_临界状态 != 1 && hp > 阈值(0.33f) && hp <= 阈值(0.66f)) 两半外观(1);
        if (u.生命值_临界状态 != 2 && hp <= 阈值(0.33f)) 两半外观(2);
    }

    private void 两半外观(int look)
    {
        骨架_槽位(前半槽, look, null);
        骨架调用.槽位(B_Arm, 后半槽, look);
        单位.生命值_临界状态 = look;
    }

    protected override void 行动_动画更新()
    {
        var u = 单位;
        u.特性_跨越阻挡 = false;
        foreach (var c in Engine.Physics.OverlapPoint(Transform.Position))
        {
            if (c.GameObject.Tag != Data_单位主属性.单位标签 || c.GameObject.GetComponent<Data_单位主属性>() is not { 特性_跨越阻挡: true } inside) continue;
            if (inside == u) continue;
            u.特性_跨越阻挡 = true;
            break;
        }
        base.行动_动画更新();
        if (B_Arm is not { } back || !back.Alive()) return;
        back.Transform.Position = Transform.Position + new Vector2(0, u.判断_高度);
        back.Transform.LocalScale = Transform.LocalScale;
        var clip = 骨架需求.片段名(u.状态机_状态 ?? "stand");
        if (back.CurrentClip != clip) 骨架调用.播放(back, clip);
        骨架调用.时间缩放(back, 当前动画速度);
    }

    protected override void 行动_层更新()
    {
        base.行动_层更新();
        绘制层序.设置(B_Arm, 层序(Transform.Position.Y) - 1);
    }

    private static readonly 行为表 南瓜罩 = 行为表.被动 with { 层偏移 = 5 };

    protected override 行为表 表 => 南瓜罩;

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(前半槽, 2).槽位之(后半槽, -1);
    }
}
