/*
 * Builds instances from template files and compares them with what the files say: field values,
 * references, hook order, placement, derivation and nesting. A test writes its templates, calls
 * Open for an engine with the store installed, and then either instantiates, which makes game
 * objects and runs Awake, or reads a component, which gives a detached copy and does neither.
 * Several tests change one instance and look at another, to prove that nothing changeable is
 * shared. Hook order is read from the static list Sample.Woken, so the constructor empties it
 * before each test.
 */
using System.Numerics;
using Platform.Assets;
using Platform.Logging;
using Platform.Mathx;
using Platform.Scene;

namespace Platform.Tests.Assets;

public class TemplateInstanceTests : IDisposable
{
    /// <summary>
    /// Shared by many tests, which rely on its numbers, above all the root position [1, 1] and Hp
    /// 300. It gives the root no name, so an instance is named after its template. It also names 子弹
    /// as the bullet, so tests that use it write that template too.
    /// </summary>
    private const string Unit = """
        {
          "tag": "Plant", "layer": 9, "position": [1, 1],
          "components": [
            { "type": "Sample", "Hp": 300, "Speed": 1.5, "Flying": true, "Label": "豌豆", "Mood": "Angry", "Other": 2,
              "Offset": [1, -0.5], "Tint": "#ff8000", "Glow": [0.1, 0.2, 0.3, 0.5], "Rows": [1, 3],
              "Sounds": ["Sounds/a", "Sounds/b"], "Waves": [{ "Count": 3, "Names": ["普通"], "Delay": 2.5 }],
              "Bullet": { "template": "子弹" }, "Optional": 7, "Size": 2 },
            // Written before the objects it points at: every component exists before any field is written.
            { "type": "Links", "Root": { "ref": "." }, "Head": { "ref": "身体/头" }, "HeadSample": { "ref": "身体/头" },
              "Parts": [{ "ref": "身体" }, { "ref": "" }] }
          ],
          "children": [
            { "name": "身体", "position": [0, 1], "children": [
              { "name": "头", "position": [0, 0.5], "scale": [-1, 1], "rotation": 15, "active": false, "z": 3,
                "components": [{ "type": "Sample", "Hp": 5 }] }
            ] }
          ]
        }
        """;

    private readonly AssetFolder _folder = new();

    public TemplateInstanceTests() => Sample.Woken.Clear();

    public void Dispose() => _folder.Dispose();

    private (Engine Engine, AssetStore Store) Open() => _folder.OpenInstalled();

    [Fact]
    public void Instance_has_the_files_values_references_and_wakes_in_tree_order_after_all_fields_are_written()
    {
        _folder.Template("单位", Unit).Template("子弹", """{ "components": [{ "type": "Sample", "Hp": 1 }] }""");
        var (engine, _) = Open();

        var go = engine.Instantiate("单位", new Vector2(4, -2))!;

        // The position passed in replaces the file's [1, 1].
        Assert.Equal(("单位", "Plant", 9, new Vector2(4, -2)), (go.Name, go.Tag, go.Layer, go.Position));
        var s = go.GetComponent<Sample>()!;
        // Other is written as the number 2, which is Sleepy counting from zero, while Mood is
        // written by name.
        Assert.Equal((300, 1.5f, true, "豌豆", Mood.Angry, Mood.Sleepy), (s.Hp, s.Speed, s.Flying, s.Label, s.Mood, s.Other));
        Assert.Equal(new Vector2(1, -0.5f), s.Offset);
        // In #ff8000 the bytes are 255, 128 and 0, each divided by 255.
        Assert.Equal(new Color(1, 128 / 255f, 0), s.Tint);
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.5f), s.Glow);
        Assert.Equal(new[] { 1, 3 }, s.Rows);
        Assert.Equal(new[] { "Sounds/a", "Sounds/b" }, s.Sounds);
        Assert.Equal((3, "普通", 2.5f), (s.Waves.Single().Count, s.Waves[0].Names.Single(), s.Waves[0].Delay));
        Assert.Equal(new Template("子弹"), s.Bullet);
        Assert.Equal((7, 2f), (s.Optional, s.Size));

        var head = go.Transform.FindPath("身体/头")!;
        Assert.Equal((new Vector2(0, 0.5f), new Vector2(-1, 1), 15f, 3f), (head.LocalPosition, head.LocalScale, head.LocalRotation, head.Z));
        Assert.False(head.GameObject.ActiveSelf);

        var links = go.GetComponent<Links>()!;
        Assert.Same(go, links.Root);
        Assert.Same(head, links.Head);
        Assert.Same(head.GameObject.GetComponent<Sample>(), links.HeadSample);
        // The first part is 身体, the head's parent; the second was written as an empty reference,
        // which means the root just as "." does.
        Assert.Equal(new[] { head.Parent!.GameObject, go }, links.Parts);

        // The root's components wake in file order and then the tree below. The Links note already
        // names the head, so references were written before the hook, and the head wakes although
        // its file makes it inactive.
        Assert.Equal(new[] { "单位:300", "单位:links head=头", "头:5" }, Sample.Woken);

        // A template field instantiates through the engine.
        var bullet = engine.Instantiate(s.Bullet, Vector2.Zero)!;
        Assert.Equal(1, bullet.GetComponent<Sample>()!.Hp);
    }

    [Fact]
    public void A_creation_hook_that_instantiates_leaves_its_own_tree_whole_and_later_instances_unmixed()
    {
        // The outer template wakes its spawner first; the rest of its tree must still be written and woken after it.
        _folder.Template("单位", """
            { "components": [{ "type": "Spawner", "Spawn": { "template": "子弹" } }, { "type": "Links", "Head": { "ref": "头" } }],
              "children": [{ "name": "头", "components": [{ "type": "Sample", "Hp": 5 }] }] }
            """).Template("子弹", """
            { "components": [{ "type": "Links", "Head": { "ref": "弹头" } }],
              "children": [{ "name": "弹头", "components": [{ "type": "Sample", "Hp": 1 }] }] }
            """);
        var (engine, _) = Open();

        // A second round would show anything the nested instantiation had left behind in the store
        // from the first.
        for (var i = 0; i < 2; i++)
        {
            Sample.Woken.Clear();
            var go = engine.Instantiate("单位", Vector2.Zero)!;
            var bullet = go.GetComponent<Spawner>()!.Made!;
            Assert.Equal("弹头", bullet.GetComponent<Links>()!.Head!.GameObject.Name);
            Assert.Same(go.Transform.Find("头"), go.GetComponent<Links>()!.Head);
            // The bullet is instantiated inside the spawner's Awake, so both of its notes come
            // before those of the outer tree, whose own hooks then carry on where they stopped.
            Assert.Equal(new[] { "子弹:links head=弹头", "弹头:1", "单位:links head=头", "头:5" }, Sample.Woken);
        }
    }

    [Fact]
    public void Instances_and_read_copies_never_share_lists_or_nested_objects()
    {
        _folder.Template("单位", Unit).Template("子弹", "{}");
        var (engine, store) = Open();

        // Both instances exist before the changes below, so a list shared between them would show
        // the change in b.
        var a = engine.Instantiate("单位")!.GetComponent<Sample>()!;
        var b = engine.Instantiate("单位")!.GetComponent<Sample>()!;
        a.Rows.Add(9);
        a.Sounds[0] = "changed";
        a.Waves[0].Names.Add("changed");
        // Read after the changes, so a change that had reached the stored template itself would
        // show up here.
        var read = store.Templates.ReadComponent<Sample>("单位")!;

        foreach (var other in new[] { b, read })
        {
            Assert.Equal(new[] { 1, 3 }, other.Rows);
            Assert.Equal("Sounds/a", other.Sounds[0]);
            Assert.Equal(new[] { "普通" }, other.Waves[0].Names);
        }
    }

    /// <summary>
    /// One nested value for each kind in Looks. Listed writes its tags and Unlisted leaves them
    /// out, because a default list can be changed just as well as a written one.
    /// </summary>
    private const string Dressed = """
        {
          "components": [
            { "type": "Looks", "Fixed": { "Kind": "star", "Points": [[0, 1], [1, 0]], "Fill": "#ff0000" },
              "Holder": { "Inner": { "Count": 2, "Names": ["普通"] } }, "Pinned": { "At": { "ref": "." } },
              "Open": { "Label": "门" }, "Place": { "X": 3, "Name": "左" },
              "Listed": { "Name": "甲", "Tags": ["x"] }, "Unlisted": { "Name": "乙" } }
          ]
        }
        """;

    /// <summary>
    /// A row holds the text shown on failure, the field to look at, and whether two instances
    /// should hold the very same object.
    /// </summary>
    public static TheoryData<string, Func<Looks, object?>, bool> NestedValues => new()
    {
        { "init-only, of shared values", l => l.Fixed, true },
        { "init-only, holding a changeable object", l => l.Holder, false },
        { "init-only, pointing into its tree", l => l.Pinned, false },
        { "writable", l => l.Open, false },
        { "init-only, given a list", l => l.Listed, false },
        { "init-only, holding a list by default", l => l.Unlisted, false },
    };

    [Theory]
    [MemberData(nameof(NestedValues))]
    public void Only_a_nested_value_nobody_can_change_is_built_once_for_every_instance(string kind, Func<Looks, object?> value, bool shared)
    {
        _folder.Template("衣着", Dressed);
        var (engine, store) = Open();

        var a = engine.Instantiate("衣着")!.GetComponent<Looks>()!;
        var b = engine.Instantiate("衣着")!.GetComponent<Looks>()!;
        var read = store.Templates.ReadComponent<Looks>("衣着")!;

        // Needed first: two nulls also count as the same reference, so a field that was not filled
        // would pass the shared row.
        Assert.NotNull(value(a));
        Assert.True(shared == ReferenceEquals(value(a), value(b)), kind);
        // The rule holds for read copies too, not just between instances.
        Assert.True(shared == ReferenceEquals(value(a), value(read)), kind);
    }

    [Fact]
    public void Instances_see_the_files_values_in_shared_and_unshared_nested_values()
    {
        _folder.Template("衣着", Dressed);
        var (engine, _) = Open();

        var first = engine.Instantiate("衣着")!;
        var a = first.GetComponent<Looks>()!;
        // The changes come before the second instance is made, so b shows what the template still
        // holds afterwards. Fixed is left alone because it has nothing to change.
        a.Holder!.Inner!.Names.Add("changed");
        a.Open!.Label = "changed";
        // Spot is a struct, so each component holds its own copy and this changes only the one in
        // a.
        a.Place.Name = "changed";
        var second = engine.Instantiate("衣着")!;
        var b = second.GetComponent<Looks>()!;

        Assert.Equal(("star", (Color?)new Color(1, 0, 0)), (b.Fixed!.Kind, b.Fixed.Fill));
        Assert.Equal(new[] { new Vector2(0, 1), new Vector2(1, 0) }, b.Fixed.Points);
        Assert.Equal(new[] { "普通" }, b.Holder!.Inner!.Names);
        Assert.Equal("门", b.Open!.Label);
        Assert.Equal((3f, "左"), (b.Place.X, b.Place.Name));
        // Each pin points at the root of its own instance, which is why a pin cannot be shared.
        Assert.Equal((first, second), (a.Pinned!.At, b.Pinned!.At));
    }

    [Fact]
    public void Reading_a_component_makes_no_objects_and_runs_no_hooks()
    {
        _folder.Template("单位", Unit).Template("子弹", "{}");
        var (engine, _) = Open();

        var read = engine.ReadComponent<Sample>("单位")!;
        // The file gives Links four references, but a read makes no tree, so Head stays null
        // instead of the read failing.
        var links = engine.ReadComponent<Links>("单位")!;

        Assert.Equal((300, "豌豆"), (read.Hp, read.Label));
        Assert.Null(links.Head); // no tree to point into
        Assert.Empty(engine.Objects);
        Assert.Empty(Sample.Woken);
        // A type the template lacks gives null and an error in the log; ReadRootComponent gives
        // null for it without that error.
        Assert.Null(engine.ReadComponent<SceneSwitch>("单位"));
        Assert.True(Log.Contains("has no SceneSwitch", LogLevel.Error));
    }

    [Fact]
    public void A_root_component_is_read_by_any_type_it_is_and_a_missing_one_reads_as_null_without_a_log()
    {
        _folder.Template("单位", Unit).Template("子弹", "{}");
        var (engine, _) = Open();

        // By an interface the root's second component implements; the head's Sample below the root is not looked at.
        Assert.Equal(300, engine.ReadRootComponent<Sample>(new Template("单位"))!.Hp);
        Assert.IsType<Links>(engine.ReadRootComponent<ILinks>(new Template("单位")));
        Assert.Null(engine.ReadRootComponent<SceneSwitch>(new Template("单位")));
        // The template 子弹 exists but has no components, while 没有 on the next line does not exist
        // at all; both read as null.
        Assert.Null(engine.ReadRootComponent<Sample>(new Template("子弹")));
        Assert.Null(engine.ReadRootComponent<Sample>(new Template("没有")));
        Assert.Empty(engine.Objects);
        Assert.False(Log.Contains("SceneSwitch", LogLevel.Error));
    }

    /// <summary>
    /// The file's own position is [1, 1] and the parent stands at x 10, y 0. With no position asked
    /// for, the file's value is local: 10 + 1 gives world x 11. With 5 asked for, the value is a
    /// world position: 5 - 10 gives local x -5, and y stays 5.
    /// </summary>
    [Theory]
    // parent position, requested position, expected world position, expected local position
    [InlineData(null, null, 1f, 1f, 1f, 1f)]
    [InlineData(null, 5f, 5f, 5f, 5f, 5f)]
    [InlineData(10f, null, 11f, 1f, 1f, 1f)]
    [InlineData(10f, 5f, 5f, 5f, -5f, 5f)]
    public void Instantiate_places_the_root_at_a_world_position_or_by_its_template_position_under_a_parent(
        float? parentX, float? at, float worldX, float worldY, float localX, float localY)
    {
        _folder.Template("单位", Unit).Template("子弹", "{}");
        var (engine, _) = Open();
        Transform? parent = null;
        // A row without a parent skips this and leaves parent null, which makes the instance a
        // root object.
        if (parentX is { } px) (parent = engine.CreateObject("parent").Transform).Position = new Vector2(px, 0);

        var go = engine.Instantiate("单位", at is { } v ? new Vector2(v, v) : null, parent)!;

        Assert.Same(parent, go.Transform.Parent);
        Assert.Equal(new Vector2(worldX, worldY), go.Position);
        Assert.Equal(new Vector2(localX, localY), go.Transform.LocalPosition);
    }

    [Fact]
    public void A_derived_template_overrides_fields_merges_components_by_type_and_children_by_name()
    {
        _folder.Template("基础", """
            {
              "tag": "Zombie",
              "components": [
                { "type": "Sample", "Hp": 100, "Label": "base", "Rows": [1] },
                { "type": "Links", "Head": { "ref": "头" } }
              ],
              "children": [
                { "name": "头", "components": [{ "type": "Sample", "Hp": 1, "Label": "old" }] },
                { "name": "尾" }
              ]
            }
            """);
        // Entries of one type pair up in order: the first Sample changes the base's Sample, and
        // the second finds no partner and is added as a new component. Children pair up by name,
        // so 头 is merged and 新枝 is added.
        _folder.Template("兵/派生", """
            {
              "base": "基础",
              "components": [
                { "type": "Sample", "Hp": 250 },
                { "type": "Sample", "Hp": 2 }
              ],
              "children": [
                { "name": "头", "position": [2, 0], "components": [{ "type": "Sample", "Label": "新头" }] },
                { "name": "新枝" }
              ]
            }
            """);
        var (engine, _) = Open();

        var go = engine.Instantiate("兵/派生")!;

        // The name is the last part of the template's path, not the base's name, while the tag
        // comes from the base.
        Assert.Equal(("派生", "Zombie"), (go.Name, go.Tag));
        var samples = go.GetComponents<Sample>();
        // The first keeps the base's label beside its new Hp; the second starts from the field
        // defaults, so its label is empty.
        Assert.Equal(new[] { (250, "base"), (2, "") }, samples.Select(s => (s.Hp, s.Label)));
        Assert.Equal(new[] { 1 }, samples[0].Rows);
        // A merged child keeps its place from the base, and a new one goes to the end.
        Assert.Equal(new[] { "头", "尾", "新枝" }, go.Transform.Children.Select(c => c.GameObject.Name));
        var head = go.Transform.Find("头")!;
        // The derived file writes the label and position only, so Hp 1 is still the base's.
        Assert.Equal((1, "新头", new Vector2(2, 0)), (head.GameObject.GetComponent<Sample>()!.Hp, head.GameObject.GetComponent<Sample>()!.Label, head.LocalPosition));
        Assert.Same(head, go.GetComponent<Links>()!.Head); // the base's reference points into the derived tree

        // The base itself is untouched by the derived file.
        var plain = engine.Instantiate("基础")!;
        // Instantiated after the derived template, so a merge that wrote into the base would show
        // here as 250 or 新头.
        Assert.Equal(("基础", 100, "old"), (plain.Name, plain.GetComponent<Sample>()!.Hp, plain.Transform.Find("头")!.GameObject.GetComponent<Sample>()!.Label));
        Assert.Equal(2, plain.Transform.ChildCount);
    }

    [Fact]
    public void A_child_made_from_a_template_keeps_its_own_references_and_takes_the_outer_files_overrides()
    {
        _folder.Template("零件", """
            {
              "components": [{ "type": "Links", "Head": { "ref": "头" } }],
              "children": [{ "name": "头", "components": [{ "type": "Sample", "Hp": 1 }] }]
            }
            """);
        // The children of 右 are merged into the part by name, so this 头 changes the part's own
        // head to Hp 42 and does not add a second one.
        _folder.Template("整机", """
            {
              "components": [{ "type": "Links", "Head": { "ref": "左/头" }, "HeadSample": { "ref": "右/头" } }],
              "children": [
                { "template": "零件", "name": "左", "position": [-1, 0] },
                { "template": "零件", "name": "右", "position": [1, 0],
                  "children": [{ "name": "头", "components": [{ "type": "Sample", "Hp": 42 }] }] }
              ]
            }
            """);
        var (engine, _) = Open();

        var go = engine.Instantiate("整机")!;

        var left = go.Transform.Find("左")!;
        var right = go.Transform.Find("右")!;
        // Both parts write the same reference, 头, and each finds the head below itself: a part's
        // references start at the part's own root, not at the root of the whole.
        Assert.Same(left.Find("头"), left.GameObject.GetComponent<Links>()!.Head);
        Assert.Same(right.Find("头"), right.GameObject.GetComponent<Links>()!.Head);
        // The outer file reaches into a part by the name it gave that child, here 左/头.
        Assert.Same(left.Find("头"), go.GetComponent<Links>()!.Head);
        Assert.Equal(42, go.GetComponent<Links>()!.HeadSample!.Hp);
        // The override was written for 右 alone, so the left copy of the same part keeps Hp 1.
        Assert.Equal(1, left.Find("头")!.GameObject.GetComponent<Sample>()!.Hp);
    }

    [Fact]
    public void A_missing_template_a_field_names_is_reported_by_the_check_and_left_null_at_run_time()
    {
        // Unlike an unknown field, a bullet that names a missing template does not stop this one
        // from loading: the check reports it, and the instance gets its other values.
        _folder.Template("单位", """{ "components": [{ "type": "Sample", "Hp": 3, "Bullet": { "template": "没有的" } }] }""");
        var (engine, store) = Open();

        var problems = store.Templates.Check("单位");
        var go = engine.Instantiate("单位")!;

        var problem = Assert.Single(problems);
        Assert.Contains("单位.json", problem);
        Assert.Contains("Sample.Bullet", problem);
        Assert.Contains("'没有的'", problem);
        Assert.Equal(3, go.GetComponent<Sample>()!.Hp);
        Assert.Null(go.GetComponent<Sample>()!.Bullet);
        Assert.Null(engine.Instantiate("没有的"));
        // The cast picks the overload that takes a template, not a name; an empty field like the
        // one above can thus be passed on and gives null.
        Assert.Null(engine.Instantiate((Template?)null));
    }
}
