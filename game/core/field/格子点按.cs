using Platform.Physics;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// Takes a tap for the cells its lawn laid (or for the one cell it stands on): a press that came up outside the HUD goes to the first cell at the
/// pointer. One look a frame for the whole grid, where each cell asking for itself cost a hook call a cell every frame.
/// The lawn adds it before it lays its cells, so a tap is taken where the first of them would have taken it.
/// </summary>
public sealed class 格子点按 : Component
{
    private static Mannger_UI管理器? UI管理器 => 战局.UI管理器;

    // Reused: the pointer is looked up on every release.
    private readonly List<Collider> _hits = new();

    // In PvP the pointer is camp 1's: camp 2 places through its keys alone.
    protected override void Update()
    {
        var input = Engine.Input;
        if (!input.PointerUp || input.PointerOverUi) return;
        if (Data_地图格子.格子于(Engine, input.PointerWorld, _hits) is not { } cell || cell.点按 != this) return;
        if (cell.阵营 != 1 && UI管理器 is { 模式_PVP: true }) return;
        if (UI管理器?.按压拾取了() == true) return;
        cell.点击();
    }
}
