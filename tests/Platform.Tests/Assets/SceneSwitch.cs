using Platform.Scene;

namespace Platform.Tests.Assets;

/// <summary>Asks for a scene load in its per-frame hook and notes the active scene in its late hook of the same frame.</summary>
public sealed class SceneSwitch : Component
{
    // Per thread, as the engine is: tests on other threads keep their own notes.
    [ThreadStatic] private static List<string>? _seen;
    public static List<string> Seen => _seen ??= new();

    public string Target = "";
    public int TargetIndex = -1;

    protected override void Update()
    {
        if (Target.Length > 0) Engine.Scenes.Load(Target);
        else if (TargetIndex >= 0) Engine.Scenes.Load(TargetIndex);
    }

    protected override void LateUpdate() => Seen.Add($"late in {Engine.Scenes.ActiveName}");
}
