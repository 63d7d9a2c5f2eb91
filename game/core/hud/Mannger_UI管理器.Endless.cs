namespace Game.Core;

// Endless mode's entry points; its rules are the 无尽续关's the manager owns.
public sealed partial class Mannger_UI管理器
{
    public const string 单位标签 = Data_单位主属性.单位标签;

    /// <summary>The endless rules, fed from the manager's set-up, per-frame step and defeat.</summary>
    public 无尽续关 无尽 { get; }

    /// <summary>The won stage's field and the run's progress, under the endless keys (the spawner calls it at a win).</summary>
    public void 无尽保存数据() => 无尽.保存数据();
}
