namespace Game.Core;

/// <summary>A clip a behaviour plays, the events it acts on in it, and sets of events of which the clip must raise one.</summary>
public sealed class 片段需求
{
    public 片段需求(string 名称) => this.名称 = 名称;

    public string 名称 { get; }

    /// <summary>Events the clip must raise, each of them.</summary>
    public List<string> 事件 { get; } = new();

    /// <summary>Groups of events of which the clip must raise at least one (the gait events of a walk).</summary>
    public List<IReadOnlyList<string>> 任一事件 { get; } = new();

    /// <summary>Events the clip must raise at least so many times in one play, its passes together (a burst's shots).</summary>
    public List<(string 事件, int 次数)> 连发 { get; } = new();
}
