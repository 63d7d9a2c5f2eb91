using Game.Core;
using Platform.Animation;

namespace Game.Units.PlantsOther;

/// <summary>
/// Three lamps on a cosmic plant that show the energy it holds, lit from the first (display 1 lit, 0 dark); the
/// slots are switched only when the shown energy changes.
/// </summary>
public sealed class 宇宙指示灯(string[] 槽)
{
    // The energy shown; -1 so the first frame lights them.
    private int _能量 = -1;

    public IReadOnlyList<string> 槽位 => 槽;

    public void 显示(Armature? arm, int 能量)
    {
        var e = Math.Min(能量, 槽.Length);
        if (e == _能量) return;
        _能量 = e;
        for (var k = 0; k < 槽.Length; k++) 骨架调用.槽位(arm, 槽[k], 宇宙能量.灯(e, k + 1), null);
    }
}
