/*
 * Describes a slot in mutable form and can copy itself.
 */
namespace Platform.Animation.Build;

internal sealed class SlotDef
{
    public required string Name;
    public required string Bone;
    public float Z;
    public int Display;
    public string Color = "#ffffff";
    public List<DisplayDef> Displays = new();
    public required string File, Path;

    public SlotDef Clone()
    {
        var c = (SlotDef)MemberwiseClone();
        // MemberwiseClone copies just the list reference; adding to one would change both.
        c.Displays = new List<DisplayDef>(Displays);
        return c;
    }
}
