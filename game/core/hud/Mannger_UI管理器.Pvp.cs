using Platform.UI;

namespace Game.Core;

// PvP mode: the ready and start handlers, the victories and the per-frame flag display and incomes come with the
// PvP issue; the per-frame step already calls the two hooks at their places.
public sealed partial class Mannger_UI管理器
{
    public void PVP准备(Label? 文字) => 尚未支持(nameof(PVP准备));
    public void 阵营1开始准备(Label? 文字) => 尚未支持(nameof(阵营1开始准备));
    public void 阵营2开始准备(Label? 文字) => 尚未支持(nameof(阵营2开始准备));
    public void PVP开始() => 尚未支持(nameof(PVP开始));
    public void 隐藏阵营1() => 尚未支持(nameof(隐藏阵营1));
    public void 隐藏阵营2() => 尚未支持(nameof(隐藏阵营2));
    public void PVP僵尸胜利() => 尚未支持(nameof(PVP僵尸胜利));
    public void PVP植物胜利() => 尚未支持(nameof(PVP植物胜利));

    private static void 尚未支持(string 操作) => Platform.Logging.Log.Warning($"HUD manager: {操作} is not available in this build");

    /// <summary>Flag display and the end of a match, camp 1 then camp 2 (step 2 of the per-frame step).</summary>
    partial void PVP分数检查();

    /// <summary>Both camps' sun incomes, only in PvP mode (step 9 of the per-frame step).</summary>
    partial void PVP收入();
}
