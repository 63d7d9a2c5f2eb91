using System.Numerics;
using Platform.Assets;
using Platform.Mathx;
using Platform.Scene;

namespace Platform.Tests.Assets;

/// <summary>A component with a field of every kind a data file can write; its creation hook logs what it saw.</summary>
public sealed class Sample : Component
{
    // Per thread, as the engine is: tests on other threads keep their own notes.
    [ThreadStatic] private static List<string>? _woken;
    public static List<string> Woken => _woken ??= new();

    public int Hp;
    public float Speed;
    public bool Flying;
    public string Label = "";
    public Mood Mood;
    public Mood Other;
    public Vector2 Offset;
    public Color Tint;
    public Color Glow;
    public List<int> Rows = new();
    public string[] Sounds = Array.Empty<string>();
    public List<Wave> Waves = new();
    public Template? Bullet;
    public int? Optional;
    public readonly int Fixed;
    public float Size { get; set; }
    public int Computed => Hp * 2;

    protected override void Awake() => Woken.Add($"{Name}:{Hp}");
}
