using Game.Core;
using Platform.Animation;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>A one-shot animation where it was placed; it has no lifetime of its own and goes when its clip raises "DEATH".</summary>
public sealed class TX_动画特效 : Component, I骨架契约
{
    /// <summary>The effect's armature.</summary>
    public Armature? Data_Arm;

    /// <summary>The clip to play.</summary>
    public string 动画 = "";

    /// <summary>Draw order in front of the units at the same height.</summary>
    public const int 层偏移 = 1000;

    /// <summary>The sorting order the last frame set.</summary>
    public int 当前层序 { get; private set; }

    protected override void Start()
    {
        骨架调用.尝试播放(Data_Arm, 动画);
        骨架调用.监听帧事件(Data_Arm, 响应_骨架事件);
        骨架需求.首次检查(this, Data_Arm);
        Update();
    }

    private 排序目标 _排序;

    protected override void Update()
    {
        当前层序 = 绘制层序.按高度(Transform.Position.Y) + 层偏移;
        _排序.设置(Data_Arm, 当前层序);
    }

    /// <summary>The armature's listener: every frame event reaches <see cref="响应_帧事件"/> by its name.</summary>
    private void 响应_骨架事件(string type, ArmatureEvent e) => 响应_帧事件(e.Name);

    /// <summary>A frame event of the effect's armature by name: "DEATH" removes it.</summary>
    public void 响应_帧事件(string 名称)
    {
        if (名称 == 帧事件.死亡) Engine.Destroy(GameObject);
    }

    public Armature? 契约骨架 => Data_Arm;

    /// <summary>Its clip, whose "DEATH" is the only way the effect goes.</summary>
    public 骨架需求 骨架需求 => new 骨架需求().片段之(动画, 帧事件.死亡);
}
