/*
 * Wraps one planting rule and forwards each call to it with the same arguments, handing back its
 * answer unchanged, so a planner can use the wrapper in the rule's place. Around a call it takes a
 * start mark from the shared profile and closes it under a cached key. Most steps go through one
 * generic helper; those with an out parameter or a lazy sequence bracket the call themselves.
 */
using Game.Core;

namespace Game.Autoplay;

/// <summary>A rule whose every answer is timed into a <see cref="LookProfile"/> under the rule's name and the step's.</summary>
internal sealed class TimedRule : IPlantingRule
{
    private readonly IPlantingRule _rule;
    private readonly LookProfile _profile;
    private readonly string _name;

    public TimedRule(IPlantingRule rule, LookProfile profile)
    {
        _rule = rule;
        _profile = profile;
        // The wrapped rule's runtime type names the entries, so two rules of one class given the
        // same profile share their keys.
        _name = rule.GetType().Name;
    }

    private readonly Dictionary<string, string> _keys = new(StringComparer.Ordinal);

    // Made once a step, so the key's string is not billed to the rule's bytes.
    private string Key(string step)
    {
        if (!_keys.TryGetValue(step, out var key)) _keys[step] = key = _name + "." + step;
        return key;
    }

    /// <summary>
    /// Passed through without a profile entry.
    /// </summary>
    public IReadOnlyList<string>? Kinds => _rule.Kinds;

    public float Income(FieldView view)
    {
        var t = _profile.Begin();
        var r = _rule.Income(view);
        _profile.End(Key(nameof(Income)), t);
        return r;
    }

    public int Reserve(Planner p)
    {
        var t = _profile.Begin();
        var r = _rule.Reserve(p);
        _profile.End(Key(nameof(Reserve)), t);
        return r;
    }

    /// <summary>
    /// Written out because a lambda cannot capture an out parameter.
    /// </summary>
    public bool Urgent(Planner p, out Purchase? buy)
    {
        var t = _profile.Begin();
        var r = _rule.Urgent(p, out buy);
        _profile.End(Key(nameof(Urgent)), t);
        return r;
    }

    public Need? Behind(Planner p, Data_单位主属性 zombie, int row) => Timed(nameof(Behind), () => _rule.Behind(p, zombie, row));

    public Need? LastLine(Planner p, RowWatch w) => Timed(nameof(LastLine), () => _rule.LastLine(p, w));

    public Need? Vault(Planner p, RowWatch w) => Timed(nameof(Vault), () => _rule.Vault(p, w));

    public Need? EmptyRow(Planner p, RowWatch w) => Timed(nameof(EmptyRow), () => _rule.EmptyRow(p, w));

    public ShooterPlan? FirstShooter(Planner p, RowWatch w) => Timed(nameof(FirstShooter), () => _rule.FirstShooter(p, w));

    public Need? Cover(Planner p, RowWatch w, int col) => Timed(nameof(Cover), () => _rule.Cover(p, w, col));

    public Need? Hold(Planner p, RowWatch w) => Timed(nameof(Hold), () => _rule.Hold(p, w));

    public Need? Reinforce(Planner p, RowWatch w) => Timed(nameof(Reinforce), () => _rule.Reinforce(p, w));

    public Need? Extra(Planner p, List<Need> needs) => Timed(nameof(Extra), () => _rule.Extra(p, needs));

    public Data_卡槽? Footing(Planner p, Need n) => Timed(nameof(Footing), () => _rule.Footing(p, n));

    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows)
    {
        var t = _profile.Begin();
        // As an iterator, this runs only at the caller's first MoveNext; a lazy rule does its work
        // in the loop below.
        using var e = _rule.Quiet(p, rows).GetEnumerator();
        _profile.End(Key(nameof(Quiet)), t);
        while (true)
        {
            // Each advance is timed alone, leaving out the caller's work between items: three
            // items read to the end make five timings, one to open, three to yield and one to find
            // the end.
            t = _profile.Begin();
            var more = e.MoveNext();
            _profile.End(Key(nameof(Quiet)), t);
            if (!more) yield break;
            yield return e.Current;
        }
    }

    // The closure's own cost falls on the rule's figure: a bench reads these side by side, not as absolutes.
    private T Timed<T>(string step, Func<T> answer)
    {
        var t = _profile.Begin();
        var r = answer();
        // Not reached if the rule throws, so that call leaves its mark unclosed.
        _profile.End(Key(step), t);
        return r;
    }
}
