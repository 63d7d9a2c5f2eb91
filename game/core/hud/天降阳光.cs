using System.Numerics;

namespace Game.Core;

/// <summary>
/// Sky sun: one pickup falls every 阳光降落_冷却上限 game seconds, in every mode, once the battle has begun (a scene
/// without a card chooser begins at once). The HUD manager owns one and steps it every frame; the pickup's template
/// and the clock stay the manager's fields, which the scene's template writes.
/// </summary>
public sealed class 天降阳光
{
    private readonly Mannger_UI管理器 _ui;

    public 天降阳光(Mannger_UI管理器 ui) => _ui = ui;

    public void 步()
    {
        var ui = _ui;
        // Waiting in the chooser must not gather sun; the clock starts with the battle.
        if (ui.选卡中) return;
        if (ui.阳光降落_冷却 < ui.阳光降落_冷却上限) ui.阳光降落_冷却 += 战局.帧时间;
        if (ui.阳光降落_冷却 < ui.阳光降落_冷却上限) return;
        ui.阳光降落_冷却 = 0;
        if (ui.物体_阳光 == null) return;
        var engine = ui.Engine;
        // Sky sun keeps a little clear of the street, whichever side the street is on.
        var x = engine.Random.Range(-10f, 8f) * (战局.游戏管理器?.场地方向 ?? 1);
        var go = engine.Instantiate(ui.物体_阳光.Path, new Vector2(x, 14f));
        if (go == null) return;
        go.Transform.Rotation = 0;
        var sun = go.GetComponent<Data_阳光>();
        if (sun != null)
        {
            sun.Y落点 = engine.Random.Range(-5f, 4f);
            sun.从天而降 = true;
            sun.阳光值 = 25;
            sun.尺寸 = 1;
            sun.阵营 = 1;
        }
        go.Transform.LocalScale = new Vector2(1.2f, 1.2f);
    }
}
