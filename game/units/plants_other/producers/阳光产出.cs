using System.Numerics;
using Game.Core;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>The producers' sun: made at an offset from the plant, for its camp, landing on its ground line, scaled from its size.</summary>
public static class 阳光产出
{
    /// <summary>
    /// A sun (or a brain) worth <paramref name="值"/>, drawn at <paramref name="比例"/> times the producer's size; a
    /// sun pays the producer's camp, a brain always camp 2. Null when the template makes no pickup.
    /// </summary>
    public static 拾取物? 创建(Template? 模板, Data_单位主属性 u, Vector2 偏移, int 值, float 比例)
    {
        var made = u.Engine.Instantiate(模板, u.Transform.Position + 偏移);
        if (made?.GetComponent<拾取物>() is not { } sun) return null;
        var size = u.属性修正_尺寸;
        sun.阳光值 = 值;
        if (sun is Data_阳光 camped) camped.阵营 = u.判断_阵营;
        sun.Y落点 = u.Transform.Position.Y;
        sun.尺寸 = size;
        made.Transform.LocalScale = new Vector2(比例 * size, 比例 * size);
        return sun;
    }
}
