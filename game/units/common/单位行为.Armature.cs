using System.Numerics;
using Game.Core;
using Platform.Animation;
using Platform.Scene;

namespace Game.Units.Common;

// The calls into the unit's armature.
public abstract partial class 单位行为
{
    /// <summary>The unit's armature, or null when it has none (the steps that draw then do nothing).</summary>
    protected Armature? 骨架 => 单位.Data_Arm.Alive() ? 单位.Data_Arm : null;

    /// <summary>The armature's listener: every frame event reaches <see cref="响应_帧事件"/> by its name.</summary>
    public void 响应_事件响应(string type, ArmatureEvent e)
    {
        if (type == ArmatureEvent.FrameEvent) 响应_帧事件(e.Name);
    }

    protected void 骨架_监听帧事件() => 骨架?.AddEventListener(ArmatureEvent.FrameEvent, 响应_事件响应);

    /// <summary>Starts the clip from its beginning with its own fade-in and play count.</summary>
    protected void 骨架_播放(string clip) => 骨架调用.播放(骨架, clip);

    protected void 骨架_时间缩放(float scale) => 骨架调用.时间缩放(骨架, scale);

    protected void 骨架_高度(float h)
    {
        // The armature sits on a child, so lifting it leaves the unit's own position (its ground line) alone.
        if (骨架 is { } arm && arm.GameObject != GameObject) arm.Transform.LocalPosition = new Vector2(0, h);
    }

    /// <summary>The order of the armature's sorting group (or of the armature itself when it has no group).</summary>
    protected void 骨架_排序(int order) => _排序.设置(骨架, order);

    private 排序目标 _排序;

    /// <summary>Shows display <paramref name="index"/> of a slot (-1 hides it) and, unless null, hands its display to <paramref name="controller"/> ("null" freezes it).</summary>
    protected void 骨架_槽位(string slot, int index, string? controller) => 骨架调用.槽位(骨架, slot, index, controller);
}
