using Game.Core;
using Platform.Scene;

namespace Game.Units.Common;

/// <summary>
/// A bean played onto another plant: it plays its one clip; at the clip's "ATTACK" a sound plays and every unit of
/// its row that passes the class's judge receives the class's act; at "DEATH" the bean is gone. It looks for nothing
/// and is drawn just in front of the plant it sits on.
/// </summary>
public abstract class 同行豆子行为 : 单位行为
{
    /// <summary>The act's sounds, one at random.</summary>
    public List<string> 音效_攻击 = new();

    private static readonly 行为表 豆子表 = 行为表.被动 with { 层偏移 = 10 };

    // The row is copied first: an act may change the row's list.
    private readonly List<Data_单位主属性> _行 = new();

    protected override 行为表 表 => 豆子表;

    /// <summary>What the bean does to one unit of its row that passes the judge.</summary>
    protected abstract void 行动_作用(Data_单位主属性 unit);

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (同行豆子行为 b) => b.行动_作用于行()).于("stand");
        t.项(帧事件.死亡).于("stand");
        t.忽略(帧事件.攻击结束);
    }

    private void 行动_作用于行()
    {
        随机音效(音效_攻击);
        if (游戏管理器?.单位集_获取(单位.判断_行) is not { } row) return;
        _行.AddRange(row);
        foreach (var unit in _行)
            if (unit.Alive() && 判断_目标判断(unit)) 行动_作用(unit);
        _行.Clear();
    }

    /// <summary>Whether <paramref name="data"/> stands within the bean's reach, its thickness taken off.</summary>
    protected bool 在范围内(Data_单位主属性 data)
    {
        var u = 单位;
        return System.Numerics.Vector2.Distance(data.Transform.Position, Transform.Position) - data.判断_厚度 <= u.攻击_范围 * u.属性修正_尺寸;
    }
}
