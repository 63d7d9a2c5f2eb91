using System.Numerics;
using Platform.Logging;
using Platform.Mathx;
using Platform.Rendering;

namespace Platform.Animation;

/// <summary>
/// A cut-out armature on a scene object: bones posed by the playing clip, slots that draw shapes or pictures on them.
/// Clips are played by name and advance only in the engine's animation phase by frame time × <see cref="TimeScale"/>,
/// never while drawing, so headless runs see the same events at the same frames.
/// </summary>
public sealed partial class Armature : Renderer
{
    private static readonly ArmatureData Empty = new("", new[] { new BoneData { Name = "root", Parent = -1, Setup = BonePose.Identity } },
        Array.Empty<SlotData>(), Array.Empty<ClipData>());

    private string _armatureName = "";
    private ArmatureData? _data;
    private BonePose[] _pose = Array.Empty<BonePose>();
    private Matrix3x2[] _boneWorld = Array.Empty<Matrix3x2>();
    private ArmatureSlot[] _slots = Array.Empty<ArmatureSlot>();

    private ClipData? _clip;
    private float _time;
    private int _passes;
    private int _playCount;
    private bool _complete;
    private Color _clipTint = Color.White;
    // Bumped by every Play, so an advance notices when a listener started another clip under it.
    private int _generation;

    private float _fadeDuration, _fadeTime;
    private BonePose[] _fadeFromPose = Array.Empty<BonePose>();
    private Color[] _fadeFromColor = Array.Empty<Color>();
    private Color _fadeFromTint;

    // What the last step set the bones' pose to be, posed only when something reads it (see PoseBones).
    private bool _posePending, _colorsPending, _posedBlend;
    private ClipData? _posedClip;
    private float _posedTime, _posedWeight;

    /// <summary>The armature file by name under assets/armatures, such as "archetype/walking_zombie".</summary>
    public string ArmatureName
    {
        get => _armatureName;
        set
        {
            _armatureName = value ?? "";
            _data = null;
            // Set after creation (by code rather than a template): load now, so the next frame draws it.
            if (Awoken) Load();
        }
    }

    public ArmatureData Data => _data ?? Load();

    /// <summary>Clip seconds per frame second; set as often as every frame. 0 freezes the clip and its events.</summary>
    public float TimeScale { get; set; } = 1f;
    /// <summary>Multiplies the colour of every part; its alpha fades the whole armature.</summary>
    public Color Tint { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public string CurrentClip => _clip?.Name ?? "";
    /// <summary>Seconds into the current pass of the current clip.</summary>
    public float CurrentTime => _time;
    public float CurrentDuration => _clip?.Duration ?? 0f;
    public bool IsPlaying => _clip != null && !_complete;
    /// <summary>True once a clip with a play count has played all its passes (it then holds its last pose).</summary>
    public bool IsComplete => _complete;
    public int CompletedPasses => _passes;

    public bool HasClip(string name) => Data.FindClip(name) != null;
    public IReadOnlyList<ArmatureSlot> Slots { get { _ = Data; return _slots; } }

    protected override void Awake() => _ = Data;

    private protected override void OnRendererEnabled() => Engine.Armatures.Add(this);
    private protected override void OnRendererDisabled() => Engine.Armatures.Remove(this);

    private ArmatureData Load()
    {
        var data = _armatureName.Length == 0 ? Empty : Engine.Armatures.Library.Get(_armatureName);
        _data = data;
        _pose = new BonePose[data.Bones.Count];
        _boneWorld = new Matrix3x2[data.Bones.Count];
        _slots = new ArmatureSlot[data.Slots.Count];
        for (var i = 0; i < _slots.Length; i++) _slots[i] = new ArmatureSlot(data, data.Slots[i], this);
        _clip = null;
        _complete = false;
        _fadeDuration = 0;
        Sample();
        return data;
    }

    /// <summary>
    /// Starts the clip from its beginning (also when it is already playing), cross-fading from the current pose.
    /// A negative <paramref name="playCount"/> or <paramref name="fadeIn"/> takes the clip's own; a play count of 0 loops.
    /// </summary>
    public void Play(string clipName, int playCount = -1, float fadeIn = -1f)
    {
        var data = Data;
        var clip = data.FindClip(clipName);
        if (clip == null)
        {
            if (data.FirstWarning("clip:" + clipName)) Log.Warning($"armature '{data.Name}' has no clip '{clipName}' ({GameObject})");
            return;
        }
        var fade = fadeIn >= 0 ? fadeIn : clip.FadeIn;
        if (fade > 0 && _clip != null)
        {
            // Sized at the first fade: most shots and effects never fade, and they are made by the hundred.
            if (_fadeFromPose.Length != _pose.Length) _fadeFromPose = new BonePose[_pose.Length];
            PoseSlotColors();
            if (_fadeFromColor.Length != _slots.Length) _fadeFromColor = new Color[_slots.Length];
            PoseBones();
            Array.Copy(_pose, _fadeFromPose, _pose.Length);
            for (var i = 0; i < _slots.Length; i++) _fadeFromColor[i] = _slots[i].OwnColor;
            _fadeFromTint = _clipTint;
            _fadeDuration = fade;
            _fadeTime = 0;
        }
        else _fadeDuration = 0;
        _clip = clip;
        _time = 0;
        _passes = 0;
        _playCount = playCount >= 0 ? playCount : clip.PlayCount;
        _complete = false;
        _generation++;
        Sample();
    }

    /// <summary>Plays the current clip again from its beginning, without a fade.</summary>
    public void Restart()
    {
        if (_clip != null) Play(_clip.Name, _playCount, 0f);
    }

    /// <summary>The bone's origin in world coordinates (a muzzle, a hand), as posed by the last animation step.</summary>
    public Vector2 GetBoneWorldPosition(string bone)
    {
        var data = Data;
        var i = data.BoneIndex(bone);
        if (i < 0)
        {
            if (data.FirstWarning("bone:" + bone)) Log.Warning($"armature '{data.Name}' has no bone '{bone}' ({GameObject})");
            return Transform.Position;
        }
        PoseBones();
        var m = _boneWorld[i] * RootMatrix();
        return new Vector2(m.M31, m.M32);
    }

    private Matrix3x2 RootMatrix()
    {
        var m = Affine.OfTransform(Transform);
        return FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * m : m;
    }
}
