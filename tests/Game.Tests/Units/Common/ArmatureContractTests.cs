using System.Numerics;
using System.Reflection;
using System.Text;
using Game.Core;
using Platform.Animation;
using Platform.Assets;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>
/// Every template that plays an armature against what its components declare they will ask of it: clips, the frame
/// events they act on, slot looks, and the muzzle where a shot appears at its event; and the same for every template
/// those components make (projectiles, markers, effects). A broken fixture armature is reported by unit and name.
/// </summary>
public class ArmatureContractTests
{
    private const float ProbeFrame = 1f / 240f;

    private static readonly Lazy<AssetStore> Assets = new(() =>
        GameSetup.OpenAssets() ?? throw new InvalidOperationException("no assets folder found"));

    private static string ArmatureFolder => Path.Combine(Assets.Value.Root, "armatures");

    /// <summary>
    /// The units (obj_), the effects at the top of the templates (tx_, bt_) and the projectiles, listed from the files;
    /// markers and projectiles a unit makes are also followed from the unit.
    /// </summary>
    public static IEnumerable<object[]> Templates()
    {
        var root = Path.Combine(Assets.Value.Root, AssetStore.TemplatesFolder);
        var top = Directory.EnumerateFiles(root, "*.json")
            .Select(Path.GetFileNameWithoutExtension)
            .Where(n => n!.StartsWith("obj_", StringComparison.Ordinal) || n.StartsWith("tx_", StringComparison.Ordinal) || n.StartsWith("bt_", StringComparison.Ordinal));
        var projectiles = Directory.EnumerateFiles(Path.Combine(root, "子弹"), "*.json").Select(f => "子弹/" + Path.GetFileNameWithoutExtension(f));
        return top.Concat(projectiles).Order(StringComparer.Ordinal).Select(n => new object[] { n! });
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void The_armature_has_every_clip_event_slot_and_bone_its_components_ask(string template)
    {
        var problems = Problems(template, ArmatureLibrary.FromDirectory(ArmatureFolder));
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    // Columns: unit template, armature file it plays, the broken fixture that replaces it, what the report must name.
    public static IEnumerable<object[]> Broken() => new[]
    {
        // A walker without its death clip, its bite, its gait, its mouth and its torn arm.
        new object[] { "obj_普通僵尸", "普通僵尸", """
            { "bones": [ { "name": "root" } ],
              "slots": [ { "name": "头部", "bone": "root", "displays": [ { "shape": "circle" } ] },
                         { "name": "右手", "bone": "root", "displays": [ { "shape": "circle" } ] } ],
              "clips": { "stand0": { "duration": 1 }, "walk0": { "duration": 1, "playCount": 0 }, "attack0": { "duration": 1 } } }
            """, new[] { "'death0'", "'嘴'", "'右手' of '普通僵尸' has 1 looks; display 1", "'walk0' of '普通僵尸' raises none of the events WALK1", "'attack0' of '普通僵尸' raises no event 'ATTACK'" } },
        // A cone zombie whose cone has a single look.
        new object[] { "obj_路障僵尸", "路障僵尸", """
            { "base": "普通僵尸", "slots": [ { "name": "路障", "bone": "head", "displays": [ { "shape": "circle" } ] } ] }
            """, new[] { "'路障' of '路障僵尸' has 1 looks; display 2" } },
        // A shooter whose muzzle sits behind its head, so the pea would not leave from it.
        new object[] { "obj_豌豆射手", "plants/豌豆射手", """
            { "base": "archetype/shooting_plant", "bones": [ { "name": "muzzle", "x": -0.5 } ] }
            """, new[] { "bone 'muzzle' of 'plants/豌豆射手' stands at" } },
        // A projectile whose death clip never removes it.
        new object[] { "子弹/豌豆", "projectiles/豌豆", """
            { "bones": [ { "name": "root" } ], "clips": { "zd_stand": { "duration": 1 }, "zd_death": { "duration": 1 } } }
            """, new[] { "'zd_death' of 'projectiles/豌豆' raises no event 'DEATH'" } },
        // A lotus pod whose burst clip plays once: five seeds, not the forty of a burst, before it would stop.
        new object[] { "obj_魔法莲蓬", "plants/魔法莲蓬", """
            { "base": "archetype/shooting_plant", "bones": [ { "name": "head", "y": 1.38 } ],
              "clips": { "attack_redy0": { "duration": 1 },
                         "attack0": { "playCount": 1, "eventTimes": { "ATTACK": 0.36 } } } }
            """, new[] { "'attack0' of 'plants/魔法莲蓬' raises 'ATTACK' 1 times in a play, not the 40" } },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_armature_is_reported_with_the_unit_and_what_is_missing(string template, string armature, string fixture, string[] expected)
    {
        var report = string.Join(Environment.NewLine, Problems(template, Library(armature, fixture)));

        Assert.Contains(template, report);
        foreach (var e in expected) Assert.Contains(e, report);
    }

    /// <summary>The game's armatures with one file replaced by <paramref name="json"/>.</summary>
    private static ArmatureLibrary Library(string armature, string json)
    {
        var real = ArmatureLibrary.FromDirectory(ArmatureFolder);
        var fixtures = new Dictionary<string, byte[]> { [armature + ".json"] = Encoding.UTF8.GetBytes(json) };
        return new ArmatureLibrary(rel =>
        {
            if (fixtures.TryGetValue(rel, out var bytes)) return bytes;
            var full = Path.Combine(ArmatureFolder, rel.Replace('/', Path.DirectorySeparatorChar));
            return File.Exists(full) ? File.ReadAllBytes(full) : null;
        });
    }

    /// <summary>
    /// What the template's armatures lack, and those of every template its components make, each line naming the
    /// template; from the game's templates or those of <paramref name="assets"/>.
    /// </summary>
    internal static List<string> Problems(string template, ArmatureLibrary library, AssetStore? assets = null)
    {
        var engine = new Engine(3);
        (assets ?? Assets.Value).Install(engine);
        engine.Armatures.Library = library;
        var problems = new List<string>();
        Check(engine, template, new Template(template), problems, new List<Template>());
        return problems;
    }

    private static void Check(Engine engine, string owner, Template template, List<string> problems, List<Template> seen)
    {
        if (seen.Contains(template)) return;
        seen.Add(template);
        var go = engine.Instantiate(template, Vector2.Zero);
        if (go == null)
        {
            problems.Add($"{owner}: template '{template}' made nothing");
            return;
        }
        var components = go.GetComponentsInChildren<Component>(includeInactive: true);
        foreach (var contract in components.OfType<I骨架契约>())
        {
            var who = $"{owner} ({contract.GetType().Name})";
            if (contract.契约骨架 is not { } arm)
            {
                problems.Add($"{who}: no armature is linked (no clips, no hurt flash)");
                continue;
            }
            var needs = contract.骨架需求;
            var found = needs.检查(arm.Data);
            problems.AddRange(found.Select(p => $"{who}: {p}"));
            if (found.Count == 0)
                foreach (var bone in needs.骨骼位置)
                    if (BoneAtEvent(engine.Armatures.Library, arm.ArmatureName, bone) is { } miss) problems.Add($"{who}: {miss}");
        }
        // The templates the components will make: their armatures are asked for by their own components.
        foreach (var c in components)
            foreach (var field in c.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(Template)))
                if (field.GetValue(c) is Template made)
                    Check(engine, $"{owner} → {made}", made, problems, seen);
        engine.MakeCurrent();
    }

    /// <summary>
    /// Plays the clip on a bare armature at the origin (facing +x, size 1) and reads the bone right after the frame that
    /// raises the event; null when it stands where it must.
    /// </summary>
    private static string? BoneAtEvent(ArmatureLibrary library, string armature, 骨骼位置需求 need)
    {
        var probe = new Engine(3);
        probe.Armatures.Library = library;
        var arm = probe.CreateObject("probe").AddComponent<Armature>();
        arm.ArmatureName = armature;
        var fired = false;
        arm.AddEventListener(ArmatureEvent.FrameEvent, (_, e) => fired |= e.Name == need.事件);
        arm.Play(need.片段);
        for (var t = 0f; !fired && t <= arm.CurrentDuration + ProbeFrame; t += ProbeFrame) probe.Step(ProbeFrame);
        if (!fired) return $"clip '{need.片段}' of '{armature}' never raised '{need.事件}'";
        var at = arm.GetBoneWorldPosition(need.骨骼);
        return Vector2.Distance(at, need.位置) <= need.容差
            ? null
            : $"bone '{need.骨骼}' of '{armature}' stands at ({at.X:0.00}, {at.Y:0.00}) at '{need.事件}' of '{need.片段}'; the shot appears at ({need.位置.X:0.00}, {need.位置.Y:0.00})";
    }
}
