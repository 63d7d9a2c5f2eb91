using Platform.Rendering;

namespace Platform.Animation;

// Drawing: reads the pose of the last animation step (posing the bones if none read them since) and changes nothing.
public sealed partial class Armature
{
    protected internal override void Draw(DrawContext ctx)
    {
        if (_data == null) return;
        var tint = Tint * _clipTint;
        if (tint.A <= 0) return;
        PoseBones();
        var root = RootMatrix();
        foreach (var slot in _slots)
        {
            var index = slot.DisplayIndex;
            var displays = slot.Data.Displays;
            if (index < 0 || index >= displays.Count) continue;
            var d = displays[index];
            var color = d.Color * slot.Color * tint;
            if (color.A <= 0) continue;
            var m = d.Local * _boneWorld[slot.Data.Bone] * root;
            if (d.Picture != null) ctx.DrawPicture(d.Picture, d.PictureSize, d.Pivot, m, color);
            else ctx.DrawLook(d.Look, m, color);
        }
    }
}
