namespace Game.Core;

/// <summary>One frame event of a behaviour's table: its handler and the clips that must raise it.</summary>
public sealed class 帧事件项
{
    private readonly List<string> _片段 = new(1);

    public 帧事件项(string 名称) => this.名称 = 名称;

    public string 名称 { get; }

    /// <summary>What the behaviour handed to it does on the event; null when it only needs a clip to raise it.</summary>
    public Action<object>? 处理 { get; set; }

    public IReadOnlyList<string> 片段 => _片段;

    /// <summary>The clip of <paramref name="state"/> raises the event.</summary>
    public 帧事件项 于(string state) => 于片段(骨架需求.片段名(state));

    /// <summary>The clip named <paramref name="clip"/> raises the event.</summary>
    public 帧事件项 于片段(string clip)
    {
        if (!_片段.Contains(clip)) _片段.Add(clip);
        return this;
    }
}
