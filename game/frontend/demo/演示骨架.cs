using System.Numerics;
using Game.Core;
using Platform.Animation;
using Platform.Mathx;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// Demo of the armature runtime: loops one clip of the armature on the same object and, on each "ATTACK" frame
/// event, sends a small pea from the muzzle bone across the lawn.
/// </summary>
public sealed class 演示骨架 : Component
{
    /// <summary>Clip to loop, e.g. "attack0" or "walk0".</summary>
    public string 片段 = "stand0";

    /// <summary>Bone a shot leaves from on "ATTACK"; empty for armatures that do not shoot.</summary>
    public string 枪口骨骼 = "";

    /// <summary>Slot looks to show over the clip, each "slot=index" (a damage stage, a torn paper); -1 hides the slot.</summary>
    public string[] 外观 = Array.Empty<string>();

    private Armature? _armature;

    protected override void Start()
    {
        _armature = GetComponent<Armature>();
        if (_armature == null) return;
        _armature.AddEventListener(ArmatureEvent.FrameEvent, OnFrameEvent);
        _armature.Play(片段, 0);
        foreach (var look in 外观)
        {
            var at = look.LastIndexOf('=');
            if (at > 0 && int.TryParse(look[(at + 1)..], out var index))
            {
                // Handed to no clip, so the clip's own keys cannot switch the look back.
                _armature.SetDisplayController(look[..at], "null");
                _armature.SetDisplayIndex(look[..at], index);
            }
            else Platform.Logging.Log.Warning($"演示骨架: look '{look}' is not 'slot=index'; ignored");
        }
    }

    private void OnFrameEvent(string type, ArmatureEvent e)
    {
        if (e.Name != "ATTACK" || _armature == null || 枪口骨骼.Length == 0) return;
        var pea = Engine.CreateObject("演示豌豆");
        pea.Position = _armature.GetBoneWorldPosition(枪口骨骼);
        var sprite = pea.AddComponent<SpriteRenderer>();
        sprite.Shape = ShapeDef.Circle(0.22f, new Color(0.55f, 0.85f, 0.3f), new Color(0.2f, 0.4f, 0.12f), 0.05f);
        sprite.SortingOrder = 1000;
        pea.AddComponent<演示飞行>().速度 = new Vector2(MathF.Sign(Transform.LossyScale.X) * 7f, 0);
    }
}

/// <summary>Moves its object at a fixed speed and removes it after a few seconds.</summary>
public sealed class 演示飞行 : Component
{
    public Vector2 速度;
    public float 寿命 = 3f;

    protected override void Update()
    {
        Position += 速度 * 战局.引擎帧时间;
        寿命 -= 战局.引擎帧时间;
        if (寿命 <= 0) Engine.Destroy(GameObject);
    }
}
