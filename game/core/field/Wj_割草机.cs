using System.Numerics;
using Platform.Animation;
using Platform.Assets;
using Platform.Physics;
using Platform.Scene;
using Platform.Time;

namespace Game.Core;

/// <summary>
/// The lawn mower at the start of a row: the first enemy walker that touches it starts it; it then runs along its
/// local x axis killing every enemy walker it touches (bosses excepted), slowed by each kill, until a border takes it
/// or it sinks in a water lane.
/// </summary>
public sealed class Wj_割草机 : Component
{
    public const float 全速 = 6f;
    public const string 水路标签 = "水路";

    public List<string> 音效_攻击 = new();
    public Armature? Data_Arm;

    /// <summary>Running; never cleared once set.</summary>
    public bool 启动;

    /// <summary>The camp it defends; units of every other camp are its victims.</summary>
    public int 阵营 = 1;

    /// <summary>World units per second of game time.</summary>
    public float 速度 = 全速;

    protected override void Start() => 骨架调用.播放(Data_Arm, "stand0");

    // Its sorting group, found once: the order is set every frame.
    private 排序目标 _排序;

    protected override void Update()
    {
        // A mower drawn from sprites has no armature: its own sorting group takes the order.
        _排序.设置(Data_Arm.Alive() ? Data_Arm : this, 绘制层序.按高度(Transform.Position.Y) + 100);
        var dt = 战局.帧时间;
        if (启动)
        {
            速度 += (全速 - 速度) * Math.Min(1f, dt * 6);
            Transform.Position += new Vector2(Transform.LocalScale.X * 速度 * dt, 0);
        }
        // Asked every frame: the lanes alone are looked at, not every collider of the crowd.
        if (Engine.Physics.AnyWithTagAt(Transform.Position, 水路标签)) 沉没();
    }

    private void 沉没()
    {
        if (战局.游戏管理器 is { } gm)
        {
            输出.输出_音效(Rand.Pick(gm.音效_水花));
            var splash = Engine.Instantiate(gm.特效_水花, Transform.Position + new Vector2(0, -0.25f));
            if (splash != null) splash.Transform.LocalScale = new Vector2(0.6f, 0.6f);
        }
        Engine.Destroy(GameObject);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var unit = other.GameObject.GetComponent<Data_单位主属性>();
        if (unit == null || unit.判断_阵营 == 阵营 || unit.生命值_当前值 <= unit.生命值_临界值) return;
        if (!unit.判断_移动型单位 || unit.判断_Boss) return;
        unit.生命值_当前值 = 0;
        速度 = 1;
        if (启动) return;
        启动 = true;
        骨架调用.播放(Data_Arm, "walk0");
        输出.输出_音效(Rand.Pick(音效_攻击));
    }
}
