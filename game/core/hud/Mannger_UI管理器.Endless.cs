using Platform.Logging;
using Platform.Scene;

namespace Game.Core;

// Endless mode: the count scaling of a stage's waves. Saving, restoring and the endless buttons come with the
// endless save; until then they only say that they were asked for.
public sealed partial class Mannger_UI管理器
{
    /// <summary>Every route-1 count of the spawner times <paramref name="倍数"/>, truncated toward zero (single precision).</summary>
    public void 无尽关卡数量(float 倍数, Data_刷怪器 刷怪器)
    {
        foreach (var slot in 刷怪槽位.全部)
        {
            if (slot.路线 != 1) continue;
            var counts = slot.取数量(刷怪器);
            for (var i = 0; i < counts.Count; i++) counts[i] = (int)(counts[i] * 倍数);
        }
    }

    public void 无尽读取数据() => 尚未支持(nameof(无尽读取数据));
    public void 无尽保存数据() => 尚未支持(nameof(无尽保存数据));
    [ByName]
    public void 无尽新游戏() => 尚未支持(nameof(无尽新游戏));
    [ByName]
    public void 无尽继续游戏() => 尚未支持(nameof(无尽继续游戏));
    public void 无尽下一波() => 尚未支持(nameof(无尽下一波));

    private static void 尚未支持(string 操作) => Log.Warning($"HUD manager: {操作} is not available in this build");
}
