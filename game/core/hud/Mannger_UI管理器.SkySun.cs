using System.Numerics;

namespace Game.Core;

// Sky sun: one pickup falls every 阳光降落_冷却上限 game seconds, in every mode, once the battle has begun (a scene
// without a card chooser begins at once).
public sealed partial class Mannger_UI管理器
{
    /// <summary>
    /// The player is still choosing cards: the battle has not begun and the chooser is open, or hidden only for a
    /// look at the field (the cards are not confirmed yet).
    /// </summary>
    public bool 选卡中 => !开始战斗 && UI_总选卡框 is { } chooser && (chooser.GameObject.ActiveInHierarchy || 查看场地中);

    /// <summary>The chooser is hidden for a look at the field; the start button's start ends the look.</summary>
    public bool 查看场地中;

    private void 天降阳光()
    {
        // Waiting in the chooser must not gather sun; the clock starts with the battle.
        if (选卡中) return;
        if (阳光降落_冷却 < 阳光降落_冷却上限) 阳光降落_冷却 += 战局.帧时间;
        if (阳光降落_冷却 < 阳光降落_冷却上限) return;
        阳光降落_冷却 = 0;
        if (物体_阳光 == null) return;
        // Sky sun keeps a little clear of the street, whichever side the street is on.
        var x = Engine.Random.Range(-10f, 8f) * (战局.游戏管理器?.场地方向 ?? 1);
        var go = Engine.Instantiate(物体_阳光.Path, new Vector2(x, 14f));
        if (go == null) return;
        go.Transform.Rotation = 0;
        var sun = go.GetComponent<Data_阳光>();
        if (sun != null)
        {
            sun.Y落点 = Engine.Random.Range(-5f, 4f);
            sun.从天而降 = true;
            sun.阳光值 = 25;
            sun.尺寸 = 1;
            sun.阵营 = 1;
        }
        go.Transform.LocalScale = new Vector2(1.2f, 1.2f);
    }
}
