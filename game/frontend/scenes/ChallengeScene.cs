using Game.Core;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>The challenge menu's script: challenge mode for the next battle and the leftover panels closed.</summary>
public sealed class ChallengeScene : Component
{
    public const string 场景名 = 菜单场景名.挑战模式;

    protected override void Start()
    {
        战局.时钟复位();
        BrawnManager.instance.tempModeId = 3;
        场景面板.关闭战斗与菜单面板();
    }
}
