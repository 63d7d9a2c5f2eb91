using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Game.Units.Common;

// Sounds and the pieces a unit drops.
public abstract partial class 单位行为
{
    /// <summary>One clip of the list, picked uniformly, through the dispatcher; an empty list plays nothing.</summary>
    protected void 随机音效(List<string>? 列表)
    {
        if (列表 == null || 列表.Count == 0) return;
        输出.输出_音效(Engine.VisualRandom.Pick(列表));
    }

    /// <summary>Drops a piece from <paramref name="模板"/> whose picture starts <paramref name="h"/> sizes above the armature height.</summary>
    protected Data_掉落物主属性? 掉落(Template? 模板, float h) =>
        掉落(模板, new Vector2(0, 单位.判断_高度 + 单位.属性修正_尺寸 * h));

    /// <summary>
    /// Drops a piece: the template at the unit's position, unrotated; its picture mirrored and sized like the unit and
    /// placed at <paramref name="图像位置"/>; it lands on the unit's ground line. A missing template drops nothing.
    /// </summary>
    protected Data_掉落物主属性? 掉落(Template? 模板, Vector2 图像位置)
    {
        if (模板 == null)
        {
            Log.Warning($"{this}: a drop template is not set; nothing falls");
            return null;
        }
        var drop = Engine.Instantiate(模板, Transform.Position)?.GetComponent<Data_掉落物主属性>();
        if (drop == null) return null;
        var u = 单位;
        var size = u.属性修正_尺寸;
        if (drop.图像 != null)
        {
            drop.图像.LocalScale = new Vector2(u.判断_当前方向 * size, size);
            drop.图像.LocalPosition = 图像位置;
        }
        drop.Y落点 = Transform.Position.Y;
        drop.尺寸 = size;
        return drop;
    }
}
