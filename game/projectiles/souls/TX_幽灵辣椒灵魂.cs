using System.Numerics;
using Game.Core;
using Platform.Animation;
using Platform.Assets;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// A soul set free by the ghost pepper: it homes in on its pepper, speeding up, and on arrival refills the pepper's
/// store by its strength, up to the cap. A step long enough to pass the aim point ends on it, so a soul arrives
/// whatever the frame length; one whose pepper is gone vanishes.
/// </summary>
public sealed class TX_幽灵辣椒灵魂 : Component
{
    public const float 初速 = 4f, 加速度 = 15f, 最高速 = 20f, 到达半径 = 0.25f, 灵魂上限 = 10f;

    /// <summary>The soul's centre stands this far below its position.</summary>
    public const float 中心偏移 = -0.5f;

    /// <summary>The pepper it flies to, written by the pepper.</summary>
    public I灵魂容器? 目标;

    /// <summary>Created at the pepper on arrival.</summary>
    public Template? 物体_特效;

    /// <summary>One is played on arrival.</summary>
    public List<string> 音效_灵魂 = new();

    /// <summary>Souls added to the store on arrival, written by the pepper after its first step.</summary>
    public float 强度;

    /// <summary>World units per second.</summary>
    public float speed = 初速;

    /// <summary>The wisp; its looping clip plays from the first frame.</summary>
    public Armature? Data_Arm;

    protected override void Start() => 骨架调用.尝试播放(Data_Arm, "fly");

    protected override void Update() => 行动_飞行();

    /// <summary>The homing step of one frame.</summary>
    public void 行动_飞行()
    {
        if (目标?.灵魂宿主 is not { } host || !host.Alive())
        {
            Engine.Destroy(GameObject);
            return;
        }
        var s = 战局.帧时间;
        speed = MathF.Min(speed + 加速度 * s, 最高速);
        var aim = host.Transform.Position + new Vector2(0, host.判断_高度);
        var centre = Transform.Position + new Vector2(0, 中心偏移);
        var to = aim - centre;
        var distance = to.Length();
        var step = speed * s;
        // A step as long as what is left ends on the aim point rather than past it.
        centre = step >= distance ? aim : centre + to / distance * step;
        Transform.Position = centre - new Vector2(0, 中心偏移);
        if (Vector2.Distance(centre, aim) >= 到达半径) return;

        if (音效_灵魂.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(音效_灵魂));
        if (物体_特效 != null) Engine.Instantiate(物体_特效, host.Transform.Position + new Vector2(0, host.判断_高度 + 0.5f));
        目标!.灵魂 = MathF.Min(目标.灵魂 + 强度, 灵魂上限);
        Engine.Destroy(GameObject);
    }
}
