using Platform.Scene;

namespace Platform.Tween;

/// <summary>
/// The object or component a tween belongs to. When it is destroyed the tween stops silently: no more writes,
/// no completion callback. <c>default</c> means no owner (the tween lives until it ends or is killed).
/// </summary>
public readonly struct TweenOwner
{
    private readonly GameObject? _object;
    private readonly Component? _component;

    private TweenOwner(GameObject? go, Component? c)
    {
        _object = go;
        _component = c;
    }

    public static implicit operator TweenOwner(GameObject? go) => new(go, null);
    public static implicit operator TweenOwner(Component? c) => new(null, c);

    public bool IsNone => _object == null && _component == null;

    /// <summary>True with no owner; otherwise while the owner has not been destroyed.</summary>
    public bool Alive => _component != null ? _component.Alive() : _object == null || _object.Alive();

    /// <summary>The engine the owner lives in, or null with no owner.</summary>
    public Engine? Engine => _component != null ? _component.GameObject.Engine : _object?.Engine;

    /// <summary>True when this owner is <paramref name="other"/>, or is a component on that object.</summary>
    public bool BelongsTo(TweenOwner other)
    {
        if (other.IsNone) return false;
        if (other._component != null) return ReferenceEquals(_component, other._component);
        return ReferenceEquals(_object, other._object) || (_component != null && ReferenceEquals(_component.GameObject, other._object));
    }
}
