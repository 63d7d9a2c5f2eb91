using System.Numerics;
using Game.Core;
using Platform.Animation;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// A status marker: a small animation that hovers over its host unit while one status timer of the host runs, and
/// goes when the timer is out, the host is gone or its clip raises "DEATH". It never changes the host; the status
/// rules of the unit record do. Each marker class differs only in the timer it watches (and the frozen-solid one in
/// its draw offset). <see cref="附加{T}(Template?, Data_单位主属性, float, string?, float, GameObject?)"/> is how creators attach one.
/// </summary>
public abstract class 状态标记 : Component, I骨架契约
{
    /// <summary>The marker's armature; its sorting group gives the draw order.</summary>
    public Armature? Data_Arm;

    /// <summary>The host unit, written by the creator right after it creates the marker.</summary>
    public Data_单位主属性? Data_主属性;

    /// <summary>The clip the armature plays.</summary>
    public string 动画 = "";

    /// <summary>Extra height above the host's 判断_高度, written by the creator.</summary>
    public float 高度;

    /// <summary>Draw order in front of the units at the same height.</summary>
    public const int 默认层偏移 = 1000;

    private readonly Func<Data_单位主属性, float> _监视;
    private readonly int _层偏移;
    private 排序目标 _排序;

    protected 状态标记(Func<Data_单位主属性, float> 监视, int 层偏移 = 默认层偏移)
    {
        _监视 = 监视;
        _层偏移 = 层偏移;
    }

    /// <summary>The watched timer of <paramref name="宿主"/>; the marker lives while it is above 0.</summary>
    public float 监视值(Data_单位主属性 宿主) => _监视(宿主);

    /// <summary>The sorting order the last follow step set.</summary>
    public int 当前层序 { get; private set; }

    protected override void Start()
    {
        骨架调用.尝试播放(Data_Arm, 动画);
        骨架调用.监听帧事件(Data_Arm, 响应_骨架事件);
        骨架需求.首次检查(this, Data_Arm);
        行动_跟随();
    }

    protected override void Update() => 行动_跟随();

    /// <summary>Draw order from where the marker stood, then the end test, then onto the host.</summary>
    private void 行动_跟随()
    {
        当前层序 = 绘制层序.按高度(Transform.Position.Y) + _层偏移;
        _排序.设置(Data_Arm, 当前层序);
        var host = Data_主属性;
        if (!host.Alive() || 监视值(host!) <= 0)
        {
            Engine.Destroy(GameObject);
            return;
        }
        Transform.Position = host!.Transform.Position + new Vector2(0, host.判断_高度 + 高度);
    }

    /// <summary>The armature's listener: every frame event reaches <see cref="响应_帧事件"/> by its name.</summary>
    private void 响应_骨架事件(string type, ArmatureEvent e) => 响应_帧事件(e.Name);

    /// <summary>A frame event of the marker's armature by name: "DEATH" removes it.</summary>
    public void 响应_帧事件(string 名称)
    {
        if (名称 == 帧事件.死亡) Engine.Destroy(GameObject);
    }

    public Armature? 契约骨架 => Data_Arm;

    /// <summary>Its clip; the host's timer ends it, so the clip needs no event.</summary>
    public 骨架需求 骨架需求 => new 骨架需求().片段之(动画);

    /// <summary>
    /// The creators' protocol. Only while the host's watched timer of <typeparamref name="T"/> is at or below 0, a
    /// marker is made from <paramref name="模板"/> where the template stands, following <paramref name="宿主"/> at
    /// <paramref name="高度"/>; then, marker or not, the status <paramref name="状态"/> is sent for <paramref name="时间"/>
    /// seconds, given by <paramref name="来源"/> (none when null: a creator that writes the timer itself). The status
    /// is handled at once, so a second creator in the same frame sees the timer running and makes no second marker.
    /// Returns the new marker, or null.
    /// </summary>
    public static T? 附加<T>(Template? 模板, Data_单位主属性 宿主, float 高度, string? 状态, float 时间, GameObject? 来源 = null)
        where T : 状态标记, new() =>
        附加<T>(() => 宿主.Engine.Instantiate(模板), 宿主, 高度, 状态, 时间, 来源);

    /// <summary>As <see cref="附加{T}(Template?, Data_单位主属性, float, string?, float, GameObject?)"/>, the template named by its resource path.</summary>
    public static T? 附加<T>(string 模板, Data_单位主属性 宿主, float 高度, string? 状态, float 时间, GameObject? 来源 = null)
        where T : 状态标记, new() =>
        附加<T>(() => 宿主.Engine.Instantiate(模板), 宿主, 高度, 状态, 时间, 来源);

    private static T? 附加<T>(Func<GameObject?> 实例化, Data_单位主属性 宿主, float 高度, string? 状态, float 时间, GameObject? 来源)
        where T : 状态标记, new()
    {
        if (!宿主.Alive()) return null;
        var marker = 监视<T>.值(宿主) <= 0 ? 创建<T>(宿主, 高度, 实例化()) : null;
        if (状态 != null) 输出.输出_状态(宿主.GameObject, 状态, 时间, 来源);
        return marker;
    }

    private static T? 创建<T>(Data_单位主属性 宿主, float 高度, GameObject? made) where T : 状态标记
    {
        if (made == null) return null;
        var marker = made.GetComponent<T>();
        if (marker == null)
        {
            Log.Warning($"marker template made {made} without a {typeof(T).Name}; it is removed");
            宿主.Engine.Destroy(made);
            return null;
        }
        marker.Data_主属性 = 宿主;
        marker.高度 = 高度;
        return marker;
    }

    // The watched timer of a marker class, known before any marker of it exists.
    private static class 监视<T> where T : 状态标记, new()
    {
        private static readonly T 样本 = new();
        public static float 值(Data_单位主属性 宿主) => 样本.监视值(宿主);
    }
}
