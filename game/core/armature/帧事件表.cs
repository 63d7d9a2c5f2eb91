namespace Game.Core;

/// <summary>
/// A behaviour class's frame events, each written once: what the behaviour does on it and the clips that must raise
/// it. The behaviour hands the armature's events to <see cref="分派"/> with itself, and its armature needs take their
/// clips and events from <see cref="写入"/>, so an event handled is an event checked. Built once per behaviour class
/// and shared by all its units, so a handler takes the unit it acts on and holds none; dispatch walks a short list and
/// allocates nothing.
/// </summary>
public sealed class 帧事件表
{
    private readonly List<帧事件项> _项 = new(8);

    public IReadOnlyList<帧事件项> 项表 => _项;

    /// <summary>
    /// The entry of <paramref name="evt"/> acted on by <paramref name="handler"/>, which is handed the behaviour the
    /// event is raised on: a class's entry takes the place of its base's handler for the same event and keeps the clips
    /// the base named.
    /// </summary>
    public 帧事件项 事件<T>(string evt, Action<T> handler) where T : class
    {
        var e = 项(evt);
        e.处理 = handler as Action<object> ?? (owner => handler((T)owner));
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
    public Action<object>? 处理之(string evt)
    {
        foreach (var e in _项)
            if (e.名称 == evt) return e.处理;
        return null;
    }

    /// <summary>Runs the handler of <paramref name="evt"/> on <paramref name="owner"/>; false when the behaviour does nothing on it.</summary>
    public bool 分派(string evt, object owner)
    {
        for (var i = 0; i < _项.Count; i++)
        {
            var e = _项[i];
            if (e.名称 != evt) continue;
            if (e.处理 == null) return false;
            e.处理(owner);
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
