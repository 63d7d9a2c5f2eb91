namespace Platform.Assets;

/// <summary>
/// One field value of a component. References in it are paths from <see cref="Anchor"/>, the root of the file that
/// wrote the value (a template's root, or a scene's top); <see cref="File"/> and <see cref="Where"/> name it in errors.
/// </summary>
internal sealed record FieldEntry(MemberSlot Member, ValuePlan Plan, NodeDef Anchor, string File, string Where);
