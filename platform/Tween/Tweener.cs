namespace Platform.Tween;

/// <summary>
/// Drives one value from its start to an end value through a getter and a setter. The start is read when the delay
/// runs out (or fixed with <see cref="TweenSettings.From{T}"/>); a relative tween ends at start + the given amount.
/// </summary>
public sealed class Tweener<T> : TweenBase
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly TweenMath<T> _math;
    private readonly T _target;
    private bool _hasFrom;
    private T _from = default!;
    private Func<T, T>? _endFromStart;

    internal Tweener(Func<T> get, Action<T> set, T target, float duration, TweenMath<T> math)
    {
        _get = get;
        _set = set;
        _target = target;
        _math = math;
        Duration = float.IsFinite(duration) && duration > 0 ? duration : 0;
    }

    public T StartValue { get; private set; } = default!;
    public T EndValue { get; private set; } = default!;

    internal void UseFrom(T from)
    {
        _hasFrom = true;
        _from = from;
    }

    internal void UseRelative() => _endFromStart = s => _math.Add(s, _target);

    /// <summary>The end as a function of the start (used for turning the short way round).</summary>
    internal void SetEndFromStart(Func<T, T> end) => _endFromStart = end;

    protected override void Begin()
    {
        StartValue = _hasFrom ? _from : _get();
        EndValue = _endFromStart != null ? _endFromStart(StartValue) : _target;
    }

    protected override void Apply(float position, int cycle) =>
        _set(_math.Lerp(StartValue, EndValue, EasedProgress(position)));
}
