using System.Numerics;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.Common;

/// <summary>
/// A test-scene stand-in for planting: after <see cref="延时"/> seconds of game time it makes <see cref="模板"/> at
/// <see cref="位置"/>, once, so a scene can drop a bomb when the zombies have gathered.
/// </summary>
public sealed class Wj_测试定时放置 : Component
{
    public Template? 模板;
    public Vector2 位置;
    public float 延时 = 1f;

    private float _计时;

    protected override void Update()
    {
        var gm = Game.Core.Mannger_游戏管理器.GetMannger;
        _计时 += Platform.Time.Time.Delta * (gm.Alive() ? gm!.游戏属性_游戏速度 : 1f);
        if (_计时 < 延时) return;
        Enabled = false;
        Engine.Instantiate(模板, 位置);
    }
}
