using System.Text.Json;

namespace Platform.Animation.Build;

/// <summary>
/// A display kept as its JSON until the armature is built, so a derived file's palette still recolours the looks of
/// its base. The element is a detached copy and never changes.
/// </summary>
internal sealed record DisplayDef(JsonElement Element, string File, string Path);
