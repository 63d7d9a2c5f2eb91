using System.Numerics;
using Game.Core;
using Platform.Animation;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// The magnet berry's storm. Its creator lists the victims before its first frame; then they leave their rows, and
/// every frame each is held still (状态_电磁) and, unless its metal is bound to it, dragged to the storm's centre.
/// When the clip raises "DEATH" the storm goes and lets them go into whatever row they stand in.
/// </summary>
public sealed class TX_磁暴红莓电磁 : Component, I骨架契约
{
    public Armature? Data_Arm;

    public string 动画 = "play";

    /// <summary>The victims, written by the creator.</summary>
    public List<Data_单位主属性> Obj = new();

    /// <summary>Units a second of game time a victim is dragged towards the centre, and its climb up or down to the centre's line.</summary>
    public const float 牵引速度 = 10f, 垂直速度 = 5f;

    /// <summary>The clip plays at this share of the game speed.</summary>
    public const float 动画速率 = 0.75f;

    protected override void Start()
    {
        骨架调用.尝试播放(Data_Arm, 动画);
        骨架调用.监听帧事件(Data_Arm, 响应_骨架事件);
        骨架需求.首次检查(this, Data_Arm);
        var gm = 战局.游戏管理器;
        foreach (var unit in Obj)
        {
            if (!unit.Alive()) continue;
            if (unit.判断_行 != 0) gm?.单位集_删除(unit.判断_行, unit);
            unit.判断_行 = 0;
        }
        Update();
    }

    // Set at "DEATH": the storm holds no one in the rest of the frame before it goes.
    private bool _已结束;

    protected override void Update()
    {
        if (_已结束) return;
        var here = Transform.Position;
        绘制层序.设置(Data_Arm, 绘制层序.按高度(here.Y) + 1000);
        骨架调用.时间缩放(Data_Arm, 动画速率 * 战局.游戏速度);
        var s = 战局.帧时间;
        foreach (var unit in Obj)
        {
            if (!unit.Alive()) continue;
            unit.状态_电磁 = 1;
            if (unit.特性_金属绑定物) continue;
            var p = unit.Transform.Position;
            var to = here - p;
            if (to.LengthSquared() > 0) p += Vector2.Normalize(to) * 牵引速度 * s;
            if (MathF.Abs(here.Y - p.Y) < 垂直速度 * s) p.Y = here.Y;
            else p.Y += MathF.Sign(here.Y - p.Y) * 垂直速度 * s;
            if (Vector2.Distance(p, here) < 牵引速度 * s) p = here;
            unit.Transform.Position = p;
        }
    }

    private void 响应_骨架事件(string type, ArmatureEvent e) => 响应_帧事件(e.Name);

    /// <summary>"DEATH" ends the storm: its victims are free and the trigger of the row each stands in registers it.</summary>
    public void 响应_帧事件(string 名称)
    {
        if (名称 != 帧事件.死亡 || _已结束) return;
        _已结束 = true;
        Engine.Destroy(GameObject);
        foreach (var unit in Obj)
        {
            if (!unit.Alive()) continue;
            unit.状态_电磁 = 0;
            unit.GameObject.Layer = Mannger_游戏管理器.层_待登记;
        }
    }

    public Armature? 契约骨架 => Data_Arm;

    public 骨架需求 骨架需求 => new 骨架需求().片段之(动画, 帧事件.死亡);
}
