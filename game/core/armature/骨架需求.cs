using System.Numerics;
using Platform.Animation;
using Platform.Logging;

namespace Game.Core;

/// <summary>
/// What a behaviour will ask of its armature, declared once as data beside the code that asks it: the clips it plays
/// with the frame events it acts on in each, the slots it switches with the looks it shows, and the bones it reads.
/// The first frame checks a unit's armature against it and logs what is missing; the tests check every template.
/// </summary>
public sealed class 骨架需求
{
    private readonly List<片段需求> _片段 = new();
    private readonly List<槽位需求> _槽位 = new();
    private readonly List<骨骼位置需求> _骨骼位置 = new();

    // Keys (behaviour type and armature) already checked by an engine: each mismatch is logged once per run. A pair,
    // not a joined string, so the check of every new shot and effect allocates nothing.
    private sealed class 已检查 : HashSet<(Type, string)>;

    public IReadOnlyList<片段需求> 片段 => _片段;
    public IReadOnlyList<槽位需求> 槽位 => _槽位;
    public IReadOnlyList<骨骼位置需求> 骨骼位置 => _骨骼位置;

    /// <summary>The clip of a state: the state followed by "0".</summary>
    public static string 片段名(string state) => state + "0";

    /// <summary>The clip of <paramref name="state"/>, raising each of <paramref name="events"/>.</summary>
    public 骨架需求 状态(string state, params string[] events) => 片段之(片段名(state), events);

    /// <summary>A clip by its own name, raising each of <paramref name="events"/>.</summary>
    public 骨架需求 片段之(string clip, params string[] events)
    {
        var c = 取片段(clip);
        foreach (var e in events)
            if (!c.事件.Contains(e)) c.事件.Add(e);
        return this;
    }

    /// <summary>The clip of <paramref name="state"/>, raising at least one of <paramref name="events"/>.</summary>
    public 骨架需求 状态任一(string state, IEnumerable<string> events)
    {
        取片段(片段名(state)).任一事件.Add(events.ToList());
        return this;
    }

    /// <summary>
    /// The clip of <paramref name="state"/>, raising <paramref name="evt"/> at least <paramref name="times"/> times in one
    /// play: it loops, or its passes hold that many (a clip cut short would end a burst early).
    /// </summary>
    public 骨架需求 连发之(string state, string evt, int times)
    {
        var c = 取片段(片段名(state));
        if (!c.事件.Contains(evt)) c.事件.Add(evt);
        c.连发.Add((evt, times));
        return this;
    }

    /// <summary>A slot that shows looks up to <paramref name="display"/> (-1 when it is only hidden).</summary>
    public 骨架需求 槽位之(string slot, int display)
    {
        var i = _槽位.FindIndex(s => s.槽位 == slot);
        if (i < 0) _槽位.Add(new 槽位需求(slot, display));
        else if (display > _槽位[i].最高显示) _槽位[i] = new 槽位需求(slot, display);
        return this;
    }

    /// <summary>A bone that stands at <paramref name="at"/> when the clip raises the event (which the clip then must raise).</summary>
    public 骨架需求 骨骼位置之(string bone, string clip, string evt, Vector2 at, float tolerance)
    {
        片段之(clip, evt);
        _骨骼位置.Add(new 骨骼位置需求(bone, clip, evt, at, tolerance));
        return this;
    }

    /// <summary>What <paramref name="data"/> lacks, one line per missing clip, event, slot, look or bone; empty when it has all.</summary>
    public List<string> 检查(ArmatureData data)
    {
        var problems = new List<string>();
        if (data.IsPlaceholder)
        {
            problems.Add($"armature '{data.Name}' did not load");
            return problems;
        }
        foreach (var need in _片段)
        {
            if (data.FindClip(need.名称) is not { } clip)
            {
                problems.Add($"armature '{data.Name}' has no clip '{need.名称}'");
                continue;
            }
            foreach (var e in need.事件)
                if (!clip.Events.Any(k => k.Name == e)) problems.Add($"clip '{need.名称}' of '{data.Name}' raises no event '{e}'");
            foreach (var group in need.任一事件)
                if (!clip.Events.Any(k => group.Contains(k.Name)))
                    problems.Add($"clip '{need.名称}' of '{data.Name}' raises none of the events {string.Join(", ", group)}");
            foreach (var (e, times) in need.连发)
            {
                var perPass = clip.Events.Count(k => k.Name == e);
                if (clip.PlayCount != 0 && perPass * clip.PlayCount < times)
                    problems.Add($"clip '{need.名称}' of '{data.Name}' raises '{e}' {perPass * clip.PlayCount} times in a play, not the {times} it must (loop it)");
            }
        }
        foreach (var need in _槽位)
        {
            var i = data.SlotIndex(need.槽位);
            if (i < 0) problems.Add($"armature '{data.Name}' has no slot '{need.槽位}'");
            else if (need.最高显示 >= data.Slots[i].Displays.Count)
                problems.Add($"slot '{need.槽位}' of '{data.Name}' has {data.Slots[i].Displays.Count} looks; display {need.最高显示} is shown");
        }
        foreach (var bone in _骨骼位置.Select(b => b.骨骼).Distinct())
            if (data.BoneIndex(bone) < 0) problems.Add($"armature '{data.Name}' has no bone '{bone}'");
        return problems;
    }

    /// <summary>
    /// Checks <paramref name="arm"/> against what <paramref name="owner"/> asks of it and logs what is missing, once per
    /// kind of owner and armature; the unit plays on (a missing clip keeps the last pose, a missing slot is skipped).
    /// </summary>
    public static void 首次检查(I骨架契约 owner, Armature? arm)
    {
        if (arm == null || !arm.Engine.Owned.GetOrAdd(static () => new 已检查()).Add((owner.GetType(), arm.ArmatureName))) return;
        var problems = owner.骨架需求.检查(arm.Data);
        if (problems.Count > 0) Log.Warning($"{owner.GetType().Name}: {string.Join("; ", problems)}");
    }

    private 片段需求 取片段(string clip)
    {
        var c = _片段.Find(x => x.名称 == clip);
        if (c != null) return c;
        c = new 片段需求(clip);
        _片段.Add(c);
        return c;
    }
}
