using Platform.Animation;

namespace Game.Core;

/// <summary>A component that plays an armature and declares what it will ask of it.</summary>
public interface I骨架契约
{
    /// <summary>The armature it plays; null when it has none.</summary>
    Armature? 契约骨架 { get; }

    /// <summary>Built afresh from the component's own tables and fields, the same ones its steps read.</summary>
    骨架需求 骨架需求 { get; }
}
