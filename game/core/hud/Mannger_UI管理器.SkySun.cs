namespace Game.Core;

// Whether the cards are still being chosen (the sky sun and the waves wait for the battle), and the sky sun's drops.
public sealed partial class Mannger_UI管理器
{
    /// <summary>
    /// The player is still choosing cards: the battle has not begun and the chooser is open, or hidden only for a
    /// look at the field (the cards are not confirmed yet).
    /// </summary>
    public bool 选卡中 => !开始战斗 && UI_总选卡框 is { } chooser && (chooser.GameObject.ActiveInHierarchy || 查看场地中);

    /// <summary>The chooser is hidden for a look at the field; the start button's start ends the look.</summary>
    public bool 查看场地中;

    /// <summary>The sky sun's drops, stepped every frame.</summary>
    public 天降阳光 天降阳光 { get; }
}
