using Game.Core;

namespace Game.Units.Common;

// Step 4 of the frame: the sorting order by height.
public abstract partial class 单位行为
{
    protected virtual void 行动_层更新()
    {
        当前层序 = 层序(Transform.Position.Y) + 定义_层偏移();
        骨架_排序(当前层序);
    }

    /// <summary>trunc(-100 × y): lower units draw in front.</summary>
    public static int 层序(float y) => 绘制层序.按高度(y);

    protected virtual int 定义_层偏移()
    {
        var state = 单位.状态机_状态;
        // By index: a foreach over the table's read-only list was an enumerator a frame for every unit that has one.
        var t = 表;
        var offsets = t.状态层偏移;
        for (var i = 0; i < offsets.Count; i++)
            if (offsets[i].状态 == state) return offsets[i].偏移;
        return t.层偏移;
    }
}
