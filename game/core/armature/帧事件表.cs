namespace Game.Core;

/// <summary>
/// A behaviour's frame events, each written once: what the behaviour does on it and the clips that must raise it.
/// The behaviour hands the armature's events to <see cref="分派"/>, and its armature needs take their clips and
/// events from <see cref="写入"/>, so an event handled is an event checked. Built once per behaviour on its first
/// frame; dispatch walks a short list and allocates nothing.
/// </summary>
public sealed class 帧事件表
{
    private readonly List<帧事件项> _项 = new(8);

    /// <summary>
    /// The entry of <paramref name="evt"/> acted on by <paramref name="handler"/>: a class's entry takes the place of
    /// its base's handler for the same event and keeps the clips the base named.
    /// </summary>
    public 帧事件项 事件(string evt, Action handler)
    {
        var e = 项(evt);
        e.处理 = handler;
        return e;
    }

    /// <summary>The entry of <paramref name="evt"/>, made without a handler when there is none yet (a clip that must raise an event another part acts on).</summary>
    public 帧事件项 项(string evt)
    {
        foreach (var e in _项)
            if (e.名称 == evt) return e;
        var made = new 帧事件项(evt);
        _项.Add(made);
        return made;
    }

    /// <summary>The behaviour does nothing on <paramref name="evt"/>: a base's handler is dropped, the clips it named stay.</summary>
    public void 忽略(string evt) => 项(evt).处理 = null;

    /// <summary>The behaviour neither acts on <paramref name="evt"/> nor needs a clip to raise it (a base's entry it has no use for).</summary>
    public void 移除(string evt) => _项.RemoveAll(e => e.名称 == evt);

    /// <summary>What the entry of <paramref name="evt"/> does now (null for nothing), so a class can act first and leave the rest to it.</summary>
    public Action? 处理之(string evt)
    {
        foreach (var e in _项)
            if (e.名称 == evt) return e.处理;
        return null;
    }

    /// <summary>Runs the handler of <paramref name="evt"/>; false when the behaviour does nothing on it.</summary>
    public bool 分派(string evt)
    {
        for (var i = 0; i < _项.Count; i++)
        {
            var e = _项[i];
            if (e.名称 != evt) continue;
            if (e.处理 == null) return false;
            e.处理();
            return true;
        }
        return false;
    }

    /// <summary>Every clip an entry names must raise its event.</summary>
    public void 写入(骨架需求 n)
    {
        foreach (var e in _项)
            foreach (var clip in e.片段)
                n.片段之(clip, e.名称);
    }
}
