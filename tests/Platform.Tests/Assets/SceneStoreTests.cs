/*
 * Runs scene files through the scene store: switching scenes, keeping persistent objects, checking
 * the build list and handling a scene that cannot be built. The constructor writes one template,
 * two scenes and the build list before a store is opened, because a store indexes the folder as it
 * opens; tests that add files also do so first. Start loads the first scene, and the _loaded list
 * and the static lists of Sample and SceneSwitch record what happened and in which order.
 */
using System.Numerics;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Platform.Tests.Assets;

public class SceneStoreTests : IDisposable
{
    private readonly AssetFolder _folder = new();
    private readonly List<string> _loaded = new();

    public SceneStoreTests()
    {
        // These lists are static and outlive a test, so notes left by an earlier test on the same
        // thread are dropped here.
        Sample.Woken.Clear();
        SceneSwitch.Seen.Clear();
        _folder.Template("单位", """
            { "components": [{ "type": "Sample", "Hp": 10 }], "children": [{ "name": "头" }] }
            """);
        _folder.Scene("开始", """
            { "objects": [
                { "name": "开关", "components": [{ "type": "SceneSwitch" }] },
                { "name": "旧物" }
            ] }
            """);
        // A scene object may point at another root object by its name; the scene's hooks run once all exist.
        _folder.Scene("战斗", """
            { "objects": [
                { "name": "看守", "components": [{ "type": "Links", "Head": { "ref": "甲/头" }, "HeadSample": { "ref": "乙" } }] },
                { "template": "单位", "name": "甲", "position": [1, 2] },
                { "template": "单位", "name": "乙", "components": [{ "type": "Sample", "Hp": 99 }] },
                { "name": "开关", "components": [{ "type": "SceneSwitch" }] }
            ] }
            """);
        // The position in this list is the build index: 开始 is 0 and 战斗 is 1.
        _folder.Write("scenes/build.json", """{ "scenes": ["开始", "战斗"] }""");
    }

    public void Dispose() => _folder.Dispose();

    private Engine Start()
    {
        var engine = new Engine();
        _folder.Open().Install(engine);
        // Subscribed before the first load, so _loaded begins with 开始 in the tests that use this
        // engine.
        engine.Scenes.Loaded += _loaded.Add;
        engine.Scenes.LoadImmediately("开始");
        return engine;
    }

    [Theory]
    // load by name (else by build index)
    [InlineData(true)]
    [InlineData(false)]
    public void A_load_asked_for_in_a_frame_happens_at_its_end_and_is_announced(bool byName)
    {
        var engine = Start();
        var old = engine.FindByName("旧物")!;
        var sw = engine.FindByName("开关")!.GetComponent<SceneSwitch>()!;
        if (byName) sw.Target = "战斗"; else sw.TargetIndex = 1;
        Sample.Woken.Clear();

        // Within this one step Update asks for the load, LateUpdate still notes the old scene, and
        // then the scenes change. The new scene's switch keeps its defaults, an empty name and
        // index -1, so it asks for nothing.
        engine.Step(1 / 60f);

        Assert.Equal(new[] { "late in 开始" }, SceneSwitch.Seen); // the old scene ran the whole frame
        Assert.Equal(new[] { "开始", "战斗" }, _loaded);
        Assert.Equal(("战斗", 1), (engine.Scenes.ActiveName, engine.Scenes.ActiveBuildIndex));
        Assert.False(old.Alive());
        Assert.Null(engine.FindByName("旧物"));

        var guard = engine.FindByName("看守")!.GetComponent<Links>()!;
        Assert.Same(engine.FindByName("甲")!.Transform.Find("头"), guard.Head);
        Assert.Equal(99, guard.HeadSample!.Hp);
        Assert.Equal(new Vector2(1, 2), engine.FindByName("甲")!.Position);
        // Hooks run in file order, and the guard, though listed first, already sees its reference
        // to a later object.
        Assert.Equal(new[] { "看守:links head=头", "甲:10", "乙:99" }, Sample.Woken);
    }

    [Fact]
    public void Persistent_objects_survive_a_load_and_a_reload_makes_the_scene_afresh()
    {
        var engine = Start();
        var kept = engine.CreateObject("常驻");
        engine.MakePersistent(kept);
        var child = engine.CreateObject("常驻子", kept.Transform);
        engine.Scenes.LoadImmediately("战斗");
        var first = engine.FindByName("甲")!;
        engine.Destroy(engine.FindByName("乙"));

        // Unlike LoadImmediately, the reload needs the following step to take effect.
        engine.Scenes.Reload();
        engine.Step(1 / 60f);

        Assert.True(kept.Alive());
        Assert.True(child.Alive());
        // The old 甲 is dead while the name still finds an object, so the reload built a new one.
        Assert.False(first.Alive());
        Assert.NotNull(engine.FindByName("甲"));
        Assert.NotNull(engine.FindByName("乙"));
        Assert.Equal(new[] { "开始", "战斗", "战斗" }, _loaded);
    }

    [Fact]
    public void A_wrong_build_list_entry_is_reported_and_the_later_scenes_keep_their_index()
    {
        _folder.Write("scenes/build.json", """{ "scenes": ["开始", "不存在", "战斗", "开始"] }""");
        var scenes = _folder.Open().Scenes;

        // Index 1 names a missing scene, 3 repeats the first and 4 is past the end; the three give
        // null, and 战斗 stays at 2.
        Assert.Equal(new string?[] { "开始", null, "战斗", null, null }, Enumerable.Range(0, 5).Select(scenes.NameOf));
        Assert.Equal(2, scenes.BuildIndexOf("战斗"));
        var problems = scenes.Check("build");
        Assert.Equal(2, problems.Count);
        Assert.Contains("scenes[1]: scene '不存在' does not exist", problems[0]);
        Assert.Contains("scenes[3]: scene '开始' is listed twice", problems[1]);
    }

    [Fact]
    public void A_scene_with_an_unknown_component_is_reported_and_loads_empty()
    {
        _folder.Scene("坏", """{ "objects": [{ "name": "a" }, { "name": "b", "components": [{ "type": "Nope" }] }] }""");
        var engine = Start();

        Assert.Contains("坏.json: object \"b\", components[0]: unknown component 'Nope'", Assert.Single(_folder.Open().Scenes.Check("坏")));
        engine.Scenes.LoadImmediately("坏");

        // The valid object "a" is not made either: one bad component empties the whole scene.
        Assert.Empty(engine.Objects);
        Assert.True(Log.Contains("scene '坏' could not be loaded", LogLevel.Error));
    }
}
